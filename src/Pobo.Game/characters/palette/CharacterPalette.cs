namespace Character;

/// <summary>
/// The drawer of characters at the bottom of every play scene. It owns the scene's database, brings in those who live in
/// the scene, and saves them all when it is left. Its buttons are in CharacterPalette.Buttons.cs.
/// </summary>
public sealed partial class CharacterPalette : IObject
{
    private const float SlidingSpeed = 8;
    private static readonly Vector3 BeforeCamera = new(0, 0, 10);

    /// <summary>In front of the characters in the drawer and what they wear.</summary>
    private static readonly Vector3 TouchPlace = new(0, 0, -2);

    public float paletteHidePosition;
    public float paletteShowPosition;

    /// <summary>The camera moves by this much, so that the scene stays in view above the drawer.</summary>
    public float cameraHidePosition;
    public float cameraShowPosition;

    /// <summary>The worlds, in the order of the world button.</summary>
    public CharacterPaletteData[] data = [];

    private PaletteTab? currentTab;
    private float paletteVisiblity;

    public BatchPaletteContent content { get; private set; } = null!;
    public CharacterDatabase database { get; private set; } = null!;
    public GameSystemHandler? CurrentGameSystem { get; private set; }

    /// <summary>The hub of the creator's scene, in that scene only.</summary>
    public CharacterCreatorInteractiveSystem? CharacterCreator { get; private set; }

    /// <summary>The dressing room is shown: a tap on a character brings it there.</summary>
    public bool IsCharacterCreatorMode => CharacterCreator is { IsCreatorMode: true };
    public bool IsLoading { get; private set; }

    /// <summary>Open, or on its way there.</summary>
    public bool IsShowing { get; private set; }
    public float camOffsetY { get; private set; }

    public override void Init()
    {
        id = ID.CHARACTER_PALETTE;
        content = Node.GetInChildren<BatchPaletteContent>()!;
    }

    public IEnumerator OnSceneLoaded(InteractiveSystem iSystem, JSONNode configData)
    {
        Init();
        content.Init(this);
        TouchCollider.Node.LocalPosition = TouchPlace;
        IsLoading = true;
        database = new CharacterDatabase(this);
        yield return database.Load(data);

        Node.SetParent(iSystem.Camera.Node);
        LocalPosition = BeforeCamera.SetY(paletteHidePosition);
        SetISystem(iSystem);
        CurrentGameSystem = iSystem.gameplay;
        if (configData["CharacterCreator"].AsBool)
        {
            CharacterCreator = iSystem as CharacterCreatorInteractiveSystem;
            CurrentGameSystem.SetCharacterPalette(null, this);
            ShowOnlyFavourites();
        }
        else
        {
            CurrentGameSystem.SetCharacterPalette(ISystemTab.GetSystemTab(iSystem), this);
            database.SetWorld(configData.GetWorldName());
            database.SetCharacterType(CharacterType.ADULT);
            ShowWorld(rebuild: true);
        }
        SetButtonPositions();
        IsLoading = false;
    }

    /// <summary>Slides the drawer; the play mode calls this each frame, before it places the camera.</summary>
    public void UpdatePositions()
    {
        if (IsLoading)
            return;
        paletteVisiblity = float.Lerp(paletteVisiblity, IsShowing ? 1 : 0, Clock.Delta * SlidingSpeed);
        LocalPosition = LocalPosition.SetY(float.Lerp(paletteHidePosition, paletteShowPosition, paletteVisiblity));
        camOffsetY = float.Lerp(cameraHidePosition, cameraShowPosition, paletteVisiblity);
    }

    public override void IUpdate() => content.UpdatePositions(lerp: true);

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) =>
        content.OnPointerDown(worldPoint, pointerId);

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) =>
        content.OnPointerDrag(worldPoint, pointerId);

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) =>
        content.OnPointerUp(worldPoint, pointerId);

    public override bool OnTap(Vector2 worldPos, int pointerId) => content.OnTap(worldPos, pointerId) != null;

    // The drawer itself is never picked up or dropped.
    public override void OnSelected() { }

    public override void OnReleased() { }

    public override bool OnHandleInteractee(IObject interactee) =>
        IsShowing && content.OnCharacterDropped(interactee as CharacterBehaviour);

    public void SetCurrentTab(PaletteTab tab)
    {
        currentTab = tab;
        content.SetObjects(tab);
    }

    public void TransferObjectToCurrentScene(PaletteObject paletteObject)
    {
        currentTab?.Remove(paletteObject.PreferredGuid);
        CurrentGameSystem?.Admit(paletteObject);
    }

    public void TransferObjectFromCurrentScene(PaletteObject paletteObject)
    {
        currentTab?.Add(paletteObject.PreferredGuid);
        CurrentGameSystem?.paletteObjects.Remove(paletteObject);
        ISystemTab.RemoveObjectFrom(paletteObject, CurrentGameSystem?.Tab);
    }

    public bool IsObjectInCurrentScene(PaletteObject paletteObject) =>
        CurrentGameSystem?.paletteObjects.Contains(paletteObject) == true;

    public bool IsObjectInCurrentScene(string guid) =>
        CurrentGameSystem?.paletteObjects.Exists(other => other.PreferredGuid == guid) == true;

    public IslandNames GetCurrnetIslandName() => data[database.currentIndex].island;

    public void SaveState()
    {
        content.UnloadCurrentBatch();
        database.SaveAll();
    }

    public void OnSceneUnload() => Log.Guard(Close, Node);

    protected override void OnCreate() { }

    private void Close()
    {
        if (IsShowing)
            TogglePalette();
        SaveState();
        content.SetObjects(null);
        CurrentGameSystem?.paletteObjects.ForEach(paletteObject => database.PutInBuffer(paletteObject, destroy: true));
        CurrentGameSystem = null;
        Node.SetActive(false);
        SetISystem(null);
    }
}
