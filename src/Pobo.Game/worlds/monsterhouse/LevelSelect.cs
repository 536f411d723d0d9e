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
