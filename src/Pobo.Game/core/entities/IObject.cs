using System.Globalization;

namespace Core.Entities;

/// <summary>
/// An entity that a child can pick up, drag, drop and tap. This file holds its life under a finger;
/// IObject.Release.cs finds who receives it, and IObject.Movement.cs takes it there.
/// </summary>
public abstract partial class IObject : IEntity, IComparable<IObject>
{
    /// <summary>How much of the way to the finger the object catches up for each step that the camera scrolls.</summary>
    private const float AutoScrollCatchUp = 0.3f;

    /// <summary>The palette page that offers this.</summary>
    public string Category = "";

    /// <summary>Stays where it is dropped on a wall.</summary>
    public bool isWallMount;

    /// <summary>Never lifted, dragged or settled, though it still takes the pointer.</summary>
    public bool isStatic;
    public Vector2 speedMultiplier = new(10, 10);

    /// <summary>From the finger to the object.</summary>
    protected Vector2 offset;
    protected Vector2 speed;
    protected Vector2 prevPos;
    protected Vector2 currPos;
    protected Vector2 touchPoint;
    protected int draggingPointerId = EMPTY;

    private Collider2D? touchCollider;
    private Collider2D? interacteeCollider;

    /// <summary>Squared travel that is left until the next bubble under water.</summary>
    private float distanceCount;

    public bool IsStatic
    {
        get => isStatic;
        set => isStatic = value;
    }

    public bool IsSelected => draggingPointerId != EMPTY;

    /// <summary>The size this thing has of its own, to which a seat or a hand that lets it go returns it.</summary>
    public virtual Vector3 OwnScale => Vector3.One;

    /// <summary>Characters are saved by the character palette, never by the scene or a surface.</summary>
    public virtual bool IsCharacter => id == ID.CHARACTER;

    /// <summary>Whether a tap on this leaves the scene.</summary>
    public virtual bool LeadsToAnotherScene => false;

    /// <summary>Where it was made, and where it comes back after being thrown away.</summary>
    [Transient]
    public Vector3 StartPosition { get; set; }

    /// <summary>Whether the save it came back from gave its depth: a starting file leaves the depth out.</summary>
    [Transient]
    public bool HasSavedDepth { get; set; }

    public Vector3 Position
    {
        get => Node.Position;
        set => Node.Position = OnPositionUpdate(value);
    }

    /// <summary>Unlike <see cref="Position"/>, a write here does not count as a movement.</summary>
    public Vector3 LocalPosition
    {
        get => Node.LocalPosition;
        set => Node.LocalPosition = value;
    }

    /// <summary>What a pointer hits: the child "TouchCollider", made from the main collider unless content gives one.</summary>
    public Collider2D TouchCollider
    {
        get => touchCollider ??= ChildCollider("TouchCollider", MainCollider, Layer.TOUCHABLE_9);
        set => touchCollider = value;
    }

    /// <summary>What looks for receivers: the child "InteracteeCollider", made from the touch collider unless content gives one.</summary>
    public Collider2D InteracteeCollider =>
        interacteeCollider ??= ChildCollider("InteracteeCollider", TouchCollider, Layer.INTERACTABLE_8);

    /// <summary>The place that the scene file remembers.</summary>
    protected virtual Vector3 SavedPosition => Position;

    /// <summary>An ascending sort puts the rearmost first.</summary>
    public virtual int CompareTo(IObject? other) => other?.Position.Z.CompareTo(Position.Z) ?? 1;

    public virtual int GetTouchableInstanceID() => TouchCollider.InstanceId;

    public override void OnRegistered()
    {
        iSystem.RegisterIObject(this);
        iSystem.RegisterTouchCollider(TouchCollider, this);
    }

    public override void OnUnRegistered()
    {
        iSystem.UnRegisterIObject(this);
        iSystem.UnRegisterTouchCollider(TouchCollider);
    }

    /// <summary>The pointer operations answer the pointer's new owner, or none to pass it on.</summary>
    public virtual IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (IsSelected)
            return null;
        touchPoint = worldPoint;
        offset = Position.XY - worldPoint;
        prevPos = currPos = Position.XY;
        draggingPointerId = pointerId;
        if (!isStatic)
            OnSelected();
        return this;
    }

    public virtual void OnSelected()
    {
        Stub.LogEvent("Object_Selected", "Name", Name, "Hierarchy", this.GetAnalyticsName());
        SetParent(null);
        Position = Position.SetZ(InteractiveSystem.DRAG_Z_ORDER);
        StopMoving();
        StartRoutine(Elevate());
        PlayPickSound();
    }

    public virtual IObject? OnPointerDrag(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != draggingPointerId)
            return null;
        touchPoint = worldPoint;
        if (!isStatic)
            iSystem.iInputSystem.AutoScroll();
        return this;
    }

    public virtual IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != draggingPointerId)
            return null;
        draggingPointerId = EMPTY;
        if (!isStatic)
            OnReleased();
        return this;
    }

    /// <summary>Each frame. The step is measured from where the object was a frame ago, which damps the follow.</summary>
    public virtual void IUpdate()
    {
        if (TryFollowFinger(out var step))
            Position += new Vector3(step, 0);
    }

    /// <summary>
    /// While this is carried, reads the finger and gives this frame's step towards it, by the speed multiplier. A kind
    /// that moves in its own way takes the step from here and applies it as it likes.
    /// </summary>
    protected bool TryFollowFinger(out Vector2 step)
    {
        step = Vector2.Zero;
        if (isStatic || !IsSelected)
            return false;
        touchPoint = iSystem.iInputSystem.GetCurrentWorldPosition(draggingPointerId);
        currPos = touchPoint + offset;
        speed = currPos - prevPos;
        prevPos = Position.XY;
        step = speed * speedMultiplier * Clock.Delta;
        return true;
    }

    /// <summary>The camera has scrolled under the finger that carries this.</summary>
    public virtual void AutoScrolled() =>
        Position += new Vector3((touchPoint + offset - Position.XY) * AutoScrollCatchUp, 0);

    /// <summary>Every write of <see cref="Position"/> passes through here; a kind may answer another position.</summary>
    public virtual Vector3 OnPositionUpdate(Vector3 newPosition)
    {
        OnMoved(newPosition.XY - Position.XY);
        return newPosition;
    }

    public virtual void OnMoved(Vector2 moveVector)
    {
        if (isStatic)
            return;
        if (GetISystem() is { IsUnderwaterScene: true } && (distanceCount -= moveVector.LengthSquared()) < 0)
        {
            distanceCount = Chance.Range(0.5f, 1.5f);
            iSystem.SpawnBubble(Position);
        }
        if (IsSelected)
            FindHoverInteractor();
    }

    /// <summary>True when the tap was used.</summary>
    public virtual bool OnTap(Vector2 worldPos, int pointerId) => false;

    /// <summary>The object is thrown away. True when it sees to that itself; otherwise the trash parks it.</summary>
    public virtual bool OnDump() => false;

    /// <summary>True when the back key was used, and so does not leave the scene.</summary>
    public virtual bool OnBackButton() => false;

    public virtual void PlayGroundHitSound() => PlaySound("groundHit");

    public virtual void PlayPickSound() => PlaySound("pick up");

    public override JSONNode? ToJSON(JSONNode? node)
    {
        // What the scene itself holds is there again anyway, also in a group that is saved as part of the scene.
        if (string.IsNullOrEmpty(TemplateGuid) && ChildrenSerializer.LiesInTheScene(Node, GetISystem()?.Node))
            return node;
        GetISystem()?.Writer?.NoteWritten(this);
        var position = SavedPosition;
        node ??= new JSONObject();
        node["name"] = Name;
        node["guid"] = TemplateGuid;
        node["path"] = AssetPath;
        node["pos_x"] = position.X.ToString(CultureInfo.InvariantCulture);
        node["pos_y"] = position.Y.ToString(CultureInfo.InvariantCulture);
        node["pos_z"] = position.Z.ToString(CultureInfo.InvariantCulture);
        node["pos"] = position;
        node["rot"] = Node.Rotation;
        return node;
    }

    public void TriggerHiddenScene(string islandName, string sceneName, string sceneID)
    {
        Stub.LogEvent("Scene_Opened", "scene_id", $"{islandName}_{sceneName}");
        GameManager_2.LoadScene(sceneName, FW_JSONHelper.PlayRecord(sceneID, islandName));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _ = InteracteeCollider;
        StartPosition = Position;
    }

    private Collider2D ChildCollider(string name, Collider2D model, string layer)
    {
        if (Node.FetchComponentInChild(name, out Collider2D collider, model.GetType()))
            collider.CopyFrom(model);
        collider.Node.Layer = layer;
        return collider;
    }
}
