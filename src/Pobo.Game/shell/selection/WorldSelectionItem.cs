namespace Core.Enitites;

/// <summary>An island of the world selection. It opens the island's scene selection, or the character creator.</summary>
public class WorldSelectionItem : SelectionItem
{
    /// <summary>The scene that a tap opens.</summary>
    public string sceneName = "";
    public IslandNames _islandName = IslandNames.None;

    /// <summary>Played, with a wobble, by an island that has no scene to show yet.</summary>
    public string nopeSound = "wobble";

    public string islandName { get; private set; } = "";

    /// <summary>Whether there is anything to open: a scene selection needs at least one of the island's scenes.</summary>
    public bool IsOpen =>
        Scenes.CanLoad(sceneName)
        && (
            _islandName == IslandNames.CharacterCreator
            || GameManager_2
                .Instance.gameSceneData.gamesss.Find(entry => entry.islandName == _islandName)
                ?.sceneName.Exists(entry => Scenes.CanLoad(entry.sceneName)) == true
        );

    public override void Init()
    {
        base.Init();
        islandName = _islandName.ToString();
        if (string.IsNullOrEmpty(sceneName))
            throw new InvalidOperationException("SceneName not Passed");
        iSystem = Node.GetInParents<InteractiveSystem>()!;
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (!IsFirstPointer(pointerId))
            return false;
        if (!IsOpen)
        {
            Answer("nope", nopeSound);
            return true;
        }
        Stub.LogEvent("World_Open", "world_id", islandName);
        var record = new JSONObject();
        if (_islandName == IslandNames.CharacterCreator)
        {
            record["CharacterCreator"] = true;
            record.SetSceneIDName("CharacterCreator");
            record.SetNextSceneType(GameManager_2.SceneType.GAME_SCENE);
        }
        else
        {
            record.SetNextSceneType(GameManager_2.SceneType.SCENE_SELECTION);
            record.SetWorldName(islandName);
        }
        Open(sceneName, record);
        return true;
    }
}
