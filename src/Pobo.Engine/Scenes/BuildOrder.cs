namespace Pobo.Engine;

/// <summary>The scenes that have the first build indices; the first of all opens at launch. The others follow by name.</summary>
public sealed class BuildOrder : Asset
{
    public List<string> Scenes { get; set; } = [];
}
