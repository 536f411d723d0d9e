namespace Common.Scripts.Base.Core.Other;

/// <summary>Marks an island's scene selection, and says which island it is.</summary>
public sealed class SceneSelectionScreen : Component
{
    public IslandNames world = IslandNames.None;
}
