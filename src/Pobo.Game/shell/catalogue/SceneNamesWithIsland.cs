/*
 * Ties an island to its scenes; QuickStart finds the selection scene here to build the way back.
 */
namespace Core;

public sealed class SceneNamesWithIsland
{
    public IslandNames islandName;

    /// <summary>The island's scene selection.</summary>
    public string levelSelectScene = "";
    public List<SceneNameEntry> sceneName = [];

    public override string ToString() => $"sceneName {string.Join(", ", sceneName.Select(entry => entry.sceneName))}";
}
