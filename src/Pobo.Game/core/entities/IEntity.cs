namespace Core.Entities;

/// <summary>Anything in a scene that takes part in play: it has a kind, a box, a hub, and may receive dropped objects.</summary>
[Requires(typeof(BoxCollider2D))]
public abstract class IEntity : Component, ITemplateIdentity
{
    /// <summary>No pointer, or no id given.</summary>
    public const int EMPTY = -999;

    /// <summary>Roomy enough for a starting file, whose positions are written by hand.</summary>
    private const float SamePlace = 0.5f;

    /// <summary>What a glide to a foot may end short of it by.</summary>
    private const float FootLeeway = 0.001f;

    [NamedBy(typeof(ID))]
    public int id;
    public readonly IFilter onReleaseFilter = new();

    /// <summary>Set from <see cref="Init"/> on; before that, ask <see cref="GetISystem"/>.</summary>
    protected InteractiveSystem iSystem = null!;

    [Authored]
    private string templateGuid = "";

    [Authored]
    private string path = "";
    private BoxCollider2D? mainCollider;
    private IEntity? parent;

    /// <summary>Of the template that this was made from; empty for a piece of a scene or of a larger template.</summary>
    public string TemplateGuid => templateGuid;
    public string AssetPath => path;

    /// <summary>The shelf or container that holds this.</summary>
    public IEntity? Parent => parent.OrNull();

    public virtual BoxCollider2D MainCollider => mainCollider ??= Node.Need<BoxCollider2D>();

    public float Left => MainCollider.Bounds.Min.X;
    public float Right => MainCollider.Bounds.Max.X;
    public float Bottom => MainCollider.Bounds.Min.Y;
    public float Top => MainCollider.Bounds.Max.Y;
    public float Width => MainCollider.Bounds.Size.X;
    public float Height => MainCollider.Bounds.Size.Y;

    /// <summary>
    /// The scene file rescues every thing that its holder did not save. A holder whose contents must not come back that
    /// way says so here: a spawner, for one, makes its own anew.
    /// </summary>
    public virtual bool AnswersForContents => false;

    /// <summary>The kind's set-up, once: its id, drop filter, sounds and parts.</summary>
    public abstract void Init();

    public virtual void InitInCreateMode() { }

    public virtual void InitInPlayMode() { }

    public virtual void OnRegistered() { }

    public virtual void OnUnRegistered() { }

    /// <summary>For entities that an owner drives each frame; the hub never calls it.</summary>
    public virtual void IEUpdate() { }

    /// <summary>An object is dropped onto this. True means that it was taken.</summary>
    public virtual bool OnHandleInteractee(IObject interactee) => false;

    /// <summary>Asked when the object was not taken. True keeps it from whatever lies behind this.</summary>
    public virtual bool OnObstructInteractee(IObject interactee) => false;

    public virtual void OnChildAttached(IEntity child) { }

    public virtual void OnChildRemoved(IEntity child) { }

    /// <summary>Adds this entity's keys to the node, or to a new one. Null stays null when there is nothing to save.</summary>
    public virtual JSONNode? ToJSON(JSONNode? node) => node;

    public virtual void FromJSON(JSONNode node) { }

    /// <summary>The GUID by which a resting character finds this seat or bed again.</summary>
    public virtual string GetTemplateGuidForStaticObject() => (Node.GetInParents<IOWrapper>() ?? this).TemplateGuid;

    public virtual bool IsReadyToUnload()
    {
        Log.Debug($"Unloading IEntity {templateGuid}\n{templateGuid}");
        return true;
    }

    public void SetGUID(string guid) => templateGuid = guid;

    /// <summary>The key under which the hub registers this: the id of the main collider.</summary>
    public int GetInstanceID() => MainCollider.InstanceId;

    public InteractiveSystem? GetISystem() => iSystem.OrNull();

    /// <summary>Joins the nearest hub above.</summary>
    public void SetISystem() => SetISystem(Node.GetComponentInParentRecursivly<InteractiveSystem>());

    public virtual void SetISystem(InteractiveSystem? iSys)
    {
        if (iSys == iSystem)
            return;
        GetISystem()?.UnRegisterIEntity(this);
        iSystem = iSys!;
        iSys?.RegisterIEntity(this);
    }

    /// <summary>Goes under another entity, at the given node or its own; with none, directly under the hub.</summary>
    public virtual void SetParent(IEntity? parent, Node? parentTransform = null)
    {
        if (parent == null && GetISystem() == null)
            SetISystem();
        Node.SetParent(parent == null ? GetISystem()?.Node : parentTransform ?? parent.Node);
        Parent?.OnChildRemoved(this);
        this.parent = parent;
        parent?.OnChildAttached(this);
    }

    public virtual Vector3 PositionAfterSettingBottom(float bottomInWorld) =>
        Node.Position.SetY(bottomInWorld + Height / 2 - MainCollider.Offset.Y);

    public Vector3 PositionAfterSettingTop(float top) => Node.Position.SetY(top - Height / 2 - MainCollider.Offset.Y);

    public Vector3 PositionAfterSettingLeft(float left) => Node.Position.SetX(left + Width / 2 - MainCollider.Offset.X);

    public Vector3 PositionAfterSettingRight(float right) =>
        Node.Position.SetX(right - Width / 2 - MainCollider.Offset.X);

    public bool IsOverlapPoint(Vector2 worldPoint) =>
        Node.Get<BoxCollider2D>() != null && MainCollider.Contains(worldPoint);

    /// <summary>Runs the action after the wait, or after one frame.</summary>
    public Routine LateExec(Action action, Wait? waitCondition = null) =>
        StartRoutine(LateExecRoutine(action, waitCondition));

    void ITemplateIdentity.Identify(string guid, string assetPath) => (templateGuid, path) = (guid, assetPath);

    /// <summary>Joins the hub unless it has one: at once, or else as soon as it is switched on.</summary>
    internal void JoinIfHomeless(InteractiveSystem hub)
    {
        if (GetISystem() != null)
            return;
        if (IsActiveAndEnabled)
            SetISystem(hub);
        else
            iSystem = hub;
    }

    /// <summary>Resolves a sound key and plays it as the scene's one effect. No key, or no such clip, is silent.</summary>
    protected void PlaySound(string? key)
    {
        if (GetISystem()?.Audio is { } audio)
            audio.PlayOneShot(audio.GetAudioKey(key, null), 1);
    }

    /// <summary>Brings an object that is not below this down to its foot, in front of it. True when it did.</summary>
    /// <param name="standingOn">What stands on the floor there, when this is only a stop above it: its foot is used.</param>
    protected bool DropInFront(IObject interactee, IEntity? standingOn = null)
    {
        var (bottom, z) = standingOn is { } stand ? (stand.Bottom, stand.Node.Position.Z) : (Bottom, Node.Position.Z);
        var foot = interactee.PositionAfterSettingBottom(bottom).SetZ(z - 1);
        // A thing that was brought to the foot before may lie a hair below it.
        if (
            interactee.Bottom < bottom - FootLeeway
            || Node.IsAtOrBelow(interactee.Node)
            || WasLeftElsewhere(interactee, foot)
        )
            return false;
        interactee.DropTo(bottom, foot.Z);
        return true;
    }

    /// <summary>
    /// While the scene is restored, a thing that lies away from the place where this would put it was only left close by,
    /// and is to stay there.
    /// </summary>
    protected bool WasLeftElsewhere(IObject interactee, Vector3 place)
    {
        var way = interactee.Position - (interactee.HasSavedDepth ? place : place.SetZ(interactee.Position.Z));
        return iSystem.IsRestoring && !interactee.IsCharacter && way.Length() > SamePlace;
    }

    protected override void OnCreate() => Node.Layer = Layer.INTERACTABLE_8;

    protected override void OnEnable() => GetISystem()?.RegisterIEntity(this);

    protected override void OnDisable() => GetISystem()?.UnRegisterIEntity(this);

    private static IEnumerator LateExecRoutine(Action action, Wait? waitCondition)
    {
        yield return waitCondition;
        action();
    }
}
