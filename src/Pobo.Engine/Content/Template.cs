namespace Pobo.Engine;

/// <summary>An inert tree of nodes, to be copied.</summary>
[AssetKeyword("template")]
internal sealed class Template : Asset
{
    public Node Root { get; private set; } = null!;

    internal override void Read(Data data, Binder binder)
    {
        var builder = new TreeBuilder(Entry.Bundle.Library);
        // The root is known before any field is set, since templates may refer to one another in a ring.
        Root = builder.CreateNodes(Entry.Name, data);
        foreach (var identity in Root.Components.OfType<ITemplateIdentity>())
            identity.Identify(Guid, Guid);
        builder.SetFields();
    }
}
