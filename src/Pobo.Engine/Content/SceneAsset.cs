namespace Pobo.Engine;

/// <summary>A scene as it is written: its root nodes by name.</summary>
[AssetKeyword("scene")]
internal sealed class SceneAsset : Asset
{
    private OrderedDictionary<string, Data> roots = [];

    /// <summary>Builds the roots afresh, still inert.</summary>
    public List<Node> Build()
    {
        var builder = new TreeBuilder(Entry.Bundle.Library);
        var nodes = roots.Select(root => builder.CreateNodes(root.Key, root.Value)).ToList();
        builder.SetFields();
        return nodes;
    }

    internal override void Read(Data data, Binder binder) => roots = data.AsMap();
}
