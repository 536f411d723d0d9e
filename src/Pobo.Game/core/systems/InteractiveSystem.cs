namespace Core.Systems;

/// <summary>
/// The hub of one scene, on its root node, whose box spans the playable area. This file holds its set-up, start-up and
/// frame; the registries and the scene file have files of their own.
/// </summary>
[Requires(typeof(BoxCollider2D))]
public partial class InteractiveSystem : Component, IScenePointerHandler
{
    /// <summary>The depth at which a carried object travels.</summary>
    public const float DRAG_Z_ORDER = -45;
    public const float CameraZ = -50;
    private const float ScrollerZ = 100;
    private const float PanDistance = 20;

    /// <summary>Takes whatever nobody else does.</summary>
    public IEMainGround? mainGround;

    /// <summary>Made on the spot unless the scene brings its own, as are the three services below.</summary>
    public IOScrollingObject scrollingListner = null!;
    public SoundManager Audio = null!;
    public IComboSystem ComboSystem = null!;
    public MergerSystem mergerSystem = null!;

    /// <summary>The camera's height for each storey.</summary>
    public float[] multilevelCameraTracks = [];

    public readonly CreatorSystemHandler creator = new();
    public readonly GameSystemHandler gameplay = new();

    protected JSONNode _configData = new JSONObject();
    private Vector3 cameraPosition;
    private ParticleSystem? bubbleSpawner;

    /// <summary>Names the scene file.</summary>
    public string? sceneId { get; protected set; }
    public IInputSystem iInputSystem { get; protected set; } = null!;
    public Camera Camera { get; private set; } = null!;

    /// <summary>The size of the view in world units.</summary>
    public Vector2 cameraSize { get; private set; }
    public TrashSystem Trash { get; private set; } = null!;

    /// <summary>The mode: play, create or none.</summary>
    public ISystemHandler? ISystemHandler { get; protected set; }
    public bool IsInitialized { get; private set; }
    public bool IsUnderwaterScene { get; private set; }

    /// <summary>From the end of the start-up until the scene is left.</summary>
    public bool IsUp { get; protected set; }

    public BoxCollider2D Area => Node.Need<BoxCollider2D>();
    public Vector2 CameraPosition => cameraPosition.XY;

    public virtual void OnPointerDown(Pointer pointer) => iInputSystem.OnPointerDown(pointer);

    public virtual void OnPointerUp(Pointer pointer) => iInputSystem.OnPointerUp(pointer);

    public virtual void OnDrag(Pointer pointer) => iInputSystem.OnDrag(pointer);

    /// <summary>The start-up, which the scene loader waits for.</summary>
    public virtual IEnumerator OnSceneLoaded(JSONNode configData)
    {
        Log.Debug("Scene Loaded ");
        _configData = configData;
        sceneId = configData.GetSceneIDName()?.Trim();
        if (configData.Has("export"))
            Node.Find("Scene")?.SetActive(true);
        creator.iSystem = gameplay.iSystem = this;
        if (configData["createMode"].AsBool)
            ISystemHandler = creator;
        else if (configData["playMode"].AsBool)
            ISystemHandler = gameplay;
        scrollingListner.InitializeCameraPosition(configData);

        yield return FetchAll();
        yield return StartIObjects();
        if (sceneId != null)
            yield return LoadAll();
        if (ISystemHandler != null)
            yield return gameplay.OnSceneLoaded(configData);
        if (IsCreateMode())
            yield return creator.OnSceneLoaded(configData);
        ISystemHandler?.OnEnter(null);

        if (configData.GetWorldName() == nameof(IslandNames.Saltmere))
        {
            IsUnderwaterScene = true;
            bubbleSpawner = Node.Get<ParticleSystem>();
        }
        IsUp = true;
    }

    public virtual void OnSceneUnload()
    {
        Log.Debug("Scene OnSceneUnload");
        scrollingListner.SaveCameraPosition(_configData);
        if (!IsUp)
            return;
        IsUp = false;
        ISystemHandler?.OnSceneUnload();
    }

    /// <summary>True when one of the objects has used the back key.</summary>
    public virtual bool OnBackButton() => iObjects.Values.ToList().Exists(iObject => iObject.OnBackButton());

    public bool IsPlayMode() => ISystemHandler == gameplay;

    public bool IsCreateMode() => ISystemHandler == creator;

    public void ToggleSystemHandler() => ISystemHandler = ISystemHandler?.SwitchTo(IsPlayMode() ? creator : gameplay);

    /// <summary>Where the scroller wants the camera.</summary>
    public Vector3 UpdateCamera(Vector3 cameraPosition) => new(scrollingListner.camPosition.XY, CameraZ);

    /// <summary>By x alone.</summary>
    public bool IsInsideCamera(Vector2 position) => MathF.Abs(position.X - cameraPosition.X) < cameraSize.X / 2;

    public void SpawnBubble(Vector3 position) => bubbleSpawner?.Emit(position);

    public void StartPanning() => scrollingListner.StartPanning(cameraPosition.X + PanDistance, cameraPosition.X);

    /// <summary>Makes every active entity of the scene join, but for the parts of furniture in create mode.</summary>
    public IEnumerator FetchAll()
    {
        foreach (var entity in Node.GetAllInChildren<IEntity>())
            if (!(IsCreateMode() && entity.Node.Parent?.Get<IOWrapper>() != null))
                entity.SetISystem(this);
        yield break;
    }

    /// <summary>Lets every object settle, the rearmost first.</summary>
    public IEnumerator StartIObjects()
    {
        foreach (var iObject in iObjects.Values.Order().ToList())
            iObject.OnReleased();
        yield break;
    }

    protected override void OnCreate()
    {
        Node.Find("Scene")?.SetActive(false);
        Camera =
            Node.GetInChildren<Camera>(includeInactive: true)
            ?? throw new InvalidOperationException("A hub needs a camera below it.");
        cameraSize = Camera.View.Size;
        cameraPosition = Camera.Node.LocalPosition;
        multilevelCameraTracks =
            multilevelCameraTracks.Length == 0 ? [cameraPosition.Y] : [.. multilevelCameraTracks.Order()];

        if (Audio == null && Camera.Node.FetchComponentInChild("AudioSystem", out Audio))
            Audio.Node.LocalPosition = new Vector3(0, 0, CameraZ);
        Audio.Init();
        if (ComboSystem == null)
            Node.FetchComponentInChild("ComboSystem", out ComboSystem);
        ComboSystem.Init();
        if (mergerSystem == null)
            Node.FetchComponentInChild("mergerSystem", out mergerSystem);
        mergerSystem.Init();

        SortScenery();
        Init();
    }

    protected override void OnUpdate()
    {
        if (!IsInitialized)
            return;
        UpdateObjects();
        scrollingListner.IUpdate();
        cameraPosition = ISystemHandler?.UpdateCamera(cameraPosition) ?? UpdateCamera(cameraPosition);
        if (Vector3.DistanceSquared(cameraPosition, Camera.Node.LocalPosition) >= 1e-10f)
            Camera.Node.LocalPosition = cameraPosition;
    }

    protected override void OnAppPause(bool paused)
    {
        if (paused && IsInitialized)
            iInputSystem.OnAppPaused();
    }

    /// <summary>Closing the game saves the scene just as leaving it does.</summary>
    protected override void OnAppQuit()
    {
        if (IsUp)
            OnSceneUnload();
    }

    private void Init()
    {
        if (scrollingListner == null)
        {
            scrollingListner = new Node("ScrollingObject", Node).Add<IOScrollingObject>();
            scrollingListner.LocalPosition = new Vector3(0, 0, ScrollerZ);
        }
        // The scene's own scroller joins now too: it must know its limits before the start-up places the camera.
        scrollingListner.SetISystem(this);
        Trash = new Node("Trash", Node).Add<TrashSystem>();
        Trash.SetISystem(this);
        StartRoutine(StartIObjects());
        iInputSystem = new IInputSystem(this);
        IsInitialized = true;
        WexoPlugin.PluginManager.Instance?.LovingTheGame?.interactiveSystem = this;
    }

    /// <summary>Gives tagged scenery the depth of the spot of floor that it stands on.</summary>
    private void SortScenery()
    {
        if (mainGround == null)
            return;
        mainGround.SetISystem();
        foreach (var node in Node.Subtree(includeInactive: true).Where(node => node.Tag == "SortOnInitialize"))
        {
            var bounds = node.Get<BoxCollider2D>()?.Bounds ?? node.Get<SpriteRenderer>()?.Bounds;
            node.Position = node.Position.SetZ(mainGround.GetZOrder(bounds?.Min.Y ?? node.Position.Y));
        }
    }
}
