namespace Core;

/// <summary>A flying toy. A touch hands it to the scene's <see cref="IOFly"/>; stopped, it drops onto what is below.</summary>
public class IODrone : IObject
{
    private const int Landed = 0;
    private const int Flying = 1;
    private const float FlyingZ = -40;
    private const float SecondsBeforeDrop = 0.2f;

    /// <summary>Faces left and right by mirroring.</summary>
    public bool isPointing;
    public bool isRightPointing;

    /// <summary>Turns its top towards where it flies.</summary>
    public bool isMoving;

    [Transient]
    public int state;

    private IOFly? fly;
    private Animator? flyingAnim;
    private Facing facing;

    public InteractiveSystem interactiveSystem => iSystem;

    public override void Init()
    {
        id = ID.SIMPLE;
        onReleaseFilter.AddInteractors(IOSimple.PlainReceivers);
        facing = new Facing(this, isRightPointing);
        flyingAnim = Node.GetInChildren<Animator>();
        fly = iSystem.Node.GetInChildren<IOFly>();
        fly?.canvas.SetActive(false);
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (fly != null && (fly.droneTransform != Node || !fly.canvas.ActiveSelf))
        {
            fly.droneFly = this;
            fly.canvas.SetActive(true);
            // The seat or basket that it landed in is free again.
            StopMoving();
            SetParent(null);
            LocalPosition = LocalPosition.SetZ(FlyingZ);
            Show(Flying);
        }
        return base.OnPointerDown(worldPoint, pointerId);
    }

    /// <summary>Turns it the way it is being steered: along one axis.</summary>
    public void Head(Vector2 direction)
    {
        if (isPointing && direction.X != 0)
            facing.Turn(right: isRightPointing = direction.X > 0);
        if (isMoving)
            Node.Angle = direction.Y < 0 ? 180 : -90 * direction.X;
    }

    public IEnumerator OnStop()
    {
        fly?.canvas.SetActive(false);
        Show(Landed);
        if (isMoving)
            Node.Angle = 0;
        yield return Wait.Seconds(SecondsBeforeDrop);
        // A quick finger has sent it up again.
        if (state == Flying)
            yield break;
        Log.Debug("Insidedededdddddd onstoippp");
        // Only what is not static settles; afterwards a touch starts it without lifting it.
        isStatic = false;
        OnReleased();
        isStatic = true;
    }

    public IEnumerator Initializing()
    {
        while (SceneBuilder.Instance?.IsSceneLoading() == true)
            yield return null;
        Init();
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node) ?? new JSONObject();
        node["state"] = state;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        if (node.IsNull)
            return;
        Show(node["state"].AsInt == Flying ? Flying : Landed);
        StartRoutine(Initializing());
    }

    private void Show(int newState)
    {
        state = newState;
        flyingAnim ??= Node.GetInChildren<Animator>();
        flyingAnim?.Play($"anim{state}");
    }
}
