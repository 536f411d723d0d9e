namespace Core;

/// <summary>The catalogue of islands and their scenes.</summary>
public sealed class GameSceneDataScriptable : Asset
{
    public List<SceneNamesWithIsland> gamesss = [];

    /// <summary>The island that the teleporter last left.</summary>
    [Transient]
    public string lastVisitIsland = " ";
    public string homeSceneName = "";
    public string worldSelectionScene = "";

    /// <summary>In the order of the next and previous buttons.</summary>
    public List<GameSceneData> gameScenesData = [];

    /// <summary>Wraps round; a scene that is not listed gives the first.</summary>
    public GameSceneData GetNextGameSceneData(string sceneID, string sceneName) =>
        gameScenesData[(IndexOf(sceneID, sceneName) + 1) % gameScenesData.Count];

    /// <summary>Wraps round; a scene that is not listed gives the last.</summary>
    public GameSceneData GetPreviousGameSceneData(string sceneID, string sceneName) =>
        IndexOf(sceneID, sceneName) is > 0 and var index ? gameScenesData[index - 1] : gameScenesData[^1];

    private int IndexOf(string sceneID, string sceneName) =>
        gameScenesData.FindIndex(entry => entry.sceneID == sceneID && entry.sceneName == sceneName);
}
