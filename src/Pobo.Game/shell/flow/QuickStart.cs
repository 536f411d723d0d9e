namespace Core;

/// <summary>Goes straight into a scene, past the menus, the way they would open it. For development and tests.</summary>
public static class QuickStart
{
    private const string ShellTemplate = "common/Shell";

    /// <summary>Starts the scene flow if need be, and asks it for the scene: in play mode, unless a record says otherwise.</summary>
    public static void Open(string sceneName, JSONNode? record = null)
    {
        var isFirst = GameManager_2.instance == null;
        if (isFirst)
            Packaged.Load<Node>(ShellTemplate)!.Copy();
        var flow = GameManager_2.Instance;

        // A hidden scene is in no catalogue, but its name begins with that of its island too.
        var island = Enum.GetValues<IslandNames>()
            .FirstOrDefault(name => sceneName.StartsWith(name.ToString(), StringComparison.Ordinal), IslandNames.None);
        record ??= FW_JSONHelper.PackagedRecord(sceneName) ?? FW_JSONHelper.PlayRecord(sceneName, island.ToString());
        var selection = flow.gameSceneData.gamesss.Find(entry => entry.islandName == island)?.levelSelectScene;
        if (isFirst && Scenes.CanLoad(selection))
            flow.ChangeStack(selection!);
        // The islands are opened from the home screen, and back leads there.
        else if (isFirst && sceneName == flow.gameSceneData.worldSelectionScene)
            flow.StartHistoryAt(flow.gameSceneData.homeSceneName);
        else if (isFirst)
            flow.StartHistoryAt(sceneName, record);
        GameManager_2.LoadScene(sceneName, record);
    }
}
