namespace Fablewick.MonsterHouse;

/// <summary>A door into another scene: a tap goes there through the scene flow.</summary>
public class LevelSelect : IOSimple
{
    /// <summary>The name of the scene behind the door.</summary>
    public string sceneIndex = "";
    public Node? loadingText;

    public override bool LeadsToAnotherScene => true;

    public override void Init()
    {
        base.Init();
        isStatic = true;
        if (GameManager.singleton is not { } older)
            return;
        GameManager.ShowBackButton(true);
        GameManager.ShowLoadingImage(false);
        older.AudioSource?.Volume = 1;
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => null;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        Log.Debug("levelSelect Ontap");
        GameManager_2.LoadScene(sceneIndex, RecordOf(sceneIndex));
        return true;
    }

    /// <summary>
    /// Goes through the older scene manager, which must be there; for bindings in the scene data. The manager runs the
    /// load, since the door goes with its scene.
    /// </summary>
    public void GoToSpecifiedScene(string sceneIndex) =>
        GameManager.singleton?.StartRoutine(GameManager.LoadThroughDoor(sceneIndex));

    /// <summary>A game scene is opened to be played, so that what is done there is kept; any other goes without a record.</summary>
    private static JSONNode? RecordOf(string sceneName) =>
        GameManager_2.Instance.GameSceneData.gameScenesData.Find(entry => entry.sceneName == sceneName) is { } entry
            ? FW_JSONHelper.PlayRecord(entry.sceneID, entry.islandName.ToString())
            : null;

    protected override void OnCreate()
    {
        base.OnCreate();
        loadingText?.SetActive(false);
    }
}
