/*
 * Pairs a scene's id with its name; the catalogue matches both when it looks for a neighbour.
 */
namespace Core;

public sealed class GameSceneData
{
    public IslandNames islandName;
    public string sceneID = "";
    public string sceneName = "";

    public override string ToString() => $"sceneID: {sceneID} ; sceneName {sceneName}";
}
