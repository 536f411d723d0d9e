namespace Core.Enitites;

/// <summary>The postcard of one game scene. One whose scene is not part of the game yet hides itself.</summary>
public class SceneSelectionItem : SelectionItem
{
    /// <summary>The scene to load.</summary>
    public string sceneName = "";
    public string sceneID = "";
    public IslandNames _islandName = IslandNames.None;

    /// <summary>Shows the scene's postcard, when it has one.</summary>
    public SpriteRenderer? picture;

    public string islandName => _islandName.ToString();

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (!IsFirstPointer(pointerId))
            return false;
        Stub.LogEvent("Scene_Opened", "scene_id", $"{islandName}_{sceneID}");
        Open(sceneName, Record());
        return true;
    }

    /// <summary>The record that the scene is opened with.</summary>
    protected virtual JSONNode Record() => FW_JSONHelper.PlayRecord(sceneID, islandName);

    protected override void OnCreate()
    {
        base.OnCreate();
        if (!Scenes.CanLoad(sceneName))
        {
            Log.Debug($"{sceneName} Not Added");
            Node.SetActive(false);
        }
        else if (picture != null && Scenes.Postcard(sceneName) is { } postcard)
            picture.Sprite = postcard;
    }
}
