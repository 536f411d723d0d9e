namespace Core.Entities;

/// <summary>A spot that opens a hidden scene when it is tapped or, inside that scene, leads back.</summary>
public class hiddenScene : IObject
{
    public string sceneName = "";
    public string sceneID = "";
    public IslandNames _islandName;

    /// <summary>Holds the tap thing that uncovered this spot. It is stepped on, so that it is shut again on the return.</summary>
    public Node? parentObj;
    public bool isHiddenScene;

    public string islandName => _islandName.ToString();

    public override bool LeadsToAnotherScene => true;

    public override void Init() => isStatic = true;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (pointerId > 0)
            return false;
        if (isHiddenScene)
        {
            GameManager_2.Instance.OnBack();
            return false;
        }
        Stub.LogEvent(islandName + "Scenes Opened", "Scene Name", sceneName);
        RetunParentToOgState();
        GameManager_2.LoadScene(sceneName, FW_JSONHelper.PlayRecord(sceneID, islandName));
        return true;
    }

    public void RetunParentToOgState()
    {
        if (parentObj?.GetInChildren<IOSimpleTap>() is not { } cover)
            return;
        cover.currentState++;
        cover.UpdateState();
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => null;
}
