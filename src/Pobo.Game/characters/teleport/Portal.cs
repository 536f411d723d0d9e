namespace Character;

/// <summary>A way between scenes for characters: it sends one off to its destination, and receives those who are travelling.</summary>
public class Portal : IObject
{
    private static readonly Vector3 ArrivalPlace = new(0, 0, -11);

    public string sceneName = "";
    public string sceneID = "";

    /// <summary>The destination's scene selection, to which back then leads.</summary>
    public string levelSelect = "";
    public string islanName = "";

    protected static bool IsLoading => SceneBuilder.Instance!.IsSceneLoading();

    public override void Init() => id = ID.PORTAL;

    public virtual void OpenRandomScene()
    {
        SaveTeleporter(sceneName);
        GameManager_2.Instance.ChangeStack(levelSelect);
        GameManager_2.LoadScene(sceneName, FW_JSONHelper.PlayRecord(sceneID, islanName));
    }

    /// <summary>Moves the character under the portal, with whomever it carries, into the travellers' tab, as it is now.</summary>
    public virtual void SaveTeleporter(string sceneNames)
    {
        foreach (var traveller in Node.GetAllInChildren<PaletteObject>(includeInactive: true))
        {
            iSystem.gameplay.paletteObjects.Remove(traveller);
            iSystem.gameplay.characterPalette?.database.SaveCharacterState(traveller);
            ISystemTab.GetSystemTab(ISystemTab.PortalTab).SaveObjectData(traveller);
        }
    }

    /// <summary>A traveller arrives: it waits out of sight, and the camera goes to the portal.</summary>
    public virtual void PortalOut(PaletteObject character)
    {
        character.Node.SetParent(Node);
        character.LocalPosition = ArrivalPlace;
        character.Node.SetActive(false);
        var scroller = iSystem.scrollingListner;
        scroller.ChangeCameraPosition(Position);
        // In a house of several storeys, the view goes to the portal's own.
        if (!scroller.lockY)
            scroller.SetMultilevelIndex(scroller.GetNearestLevelIndex(Position.Y), snap: true);
        StartRoutine(OnSceneLoad(character));
    }

    /// <summary>Once the scene is up, the traveller lives here. A plain portal then simply puts it down.</summary>
    public virtual IEnumerator OnSceneLoad(PaletteObject character)
    {
        yield return TakeIn(character);
        character.Node.SetActive(true);
        character.OnReleased();
    }

    protected IEnumerator TakeIn(PaletteObject character)
    {
        character.Node.SetParent(iSystem.Node);
        // At the depth of what is carried, so that a game closed now lets it settle on the next visit.
        character.Position = Position.SetZ(InteractiveSystem.DRAG_Z_ORDER);
        yield return Wait.Until(() => !IsLoading);
        foreach (var traveller in character.Passengers.Prepend(character))
            iSystem.gameplay.Admit(traveller);
    }
}
