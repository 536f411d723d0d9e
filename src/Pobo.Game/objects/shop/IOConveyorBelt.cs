namespace Core.Entities;

/// <summary>Carries what is put on it to the right, out of a finger's reach, and lets it fall off the end.</summary>
public class IOConveyorBelt : IObject
{
    private const float StepPerFrame = 0.05f;

    /// <summary>An object falls off when all of it is this far past an end.</summary>
    private const float Overhang = 0.2f;

    // Where it falls to: above the belt's bottom, and behind the belt at the right end or in front at the left.
    private const float FallHeight = 0.3f;
    private const float FallDepth = 0.1f;

    private const float BoardingStep = 0.1f;
    private const float FallStep = 0.05f;
    private const float StandStep = 0.03f;
    private static readonly Vector3 ContentsHome = new(0, 0, -0.01f);

    /// <summary>Carried objects stand this far above the top of the belt's box.</summary>
    public float level;

    /// <summary>Carried objects ride under this node.</summary>
    public Node contents = null!;

    /// <summary>Has the flag "on" while something that came on in the left half is carried.</summary>
    public Animator? anim;

    /// <summary>Plays "anim1" while the belt carries and "anim0" when it is empty, as does the belt's own animator.</summary>
    public Animator? lightAnim;
    public bool isOn;

    private readonly List<IObject> list = [];
    private Animator? beltAnim;
    private IEMovingConveyorBelt? movingBelt;

    /// <summary>The height in the world that carried objects stand at.</summary>
    public float CarryHeight => Top + level;

    public override void Init()
    {
        id = ID.CONVEYOR_BELT;
        isStatic = true;
        beltAnim = Node.Get<Animator>();
        movingBelt = Node.GetInChildren<IEMovingConveyorBelt>();
        contents.LocalPosition = ContentsHome;
        foreach (var rider in Utilities.GetImmediateIEntities<IObject>(contents).ToList())
            AddIObject(rider);
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.id is ID.CHARACTER or ID.CHAIR)
            return StandAtFoot(interactee);
        if (WasLeftElsewhere(interactee, interactee.PositionAfterSettingBottom(CarryHeight)))
            return false;
        AddIObject(interactee);
        interactee.MoveTo(
            interactee.PositionAfterSettingBottom(CarryHeight),
            LerpFunction.GetLerpFunction(Easing.Linear, BoardingStep)
        );
        return true;
    }

    /// <summary>However an object leaves, it can be picked up again.</summary>
    public override void OnChildRemoved(IEntity child)
    {
        if (child is IObject rider && list.Remove(rider))
            rider.TouchCollider.Enabled = true;
    }

    /// <summary>The belt waits while the scene loads, so that things are found where they were left.</summary>
    public override void IUpdate()
    {
        if (isOn && SceneBuilder.Instance?.IsSceneLoading() != true)
            MoveBelt(StepPerFrame);
    }

    public void AddIObject(IObject rider)
    {
        Log.Debug($"Parent={Position.X}...Child={rider.Position.X}");
        if (Position.X >= rider.Position.X)
            anim?.SetBool("on", true);
        ShowState("anim1");
        rider.SetParent(this, contents);
        rider.LocalPosition = rider.LocalPosition.SetZ(0);
        rider.TouchCollider.Enabled = false;
        list.Add(rider);
    }

    public void RemoveIObject(IObject rider)
    {
        rider.SetParent(null);
        if (list.Count > 0)
            return;
        anim?.SetBool("on", false);
        anim?.SetTrigger("off");
        ShowState("anim0");
    }

    public void MoveBelt(float dx)
    {
        movingBelt?.Move(dx);
        list.RemoveAll(static rider => !rider.Exists());
        if (list.Count == 0)
            contents.LocalPosition = ContentsHome;
        else
            contents.Position += new Vector3(dx, 0, 0);
        for (var i = list.Count - 1; i >= 0; i--)
        {
            if (list[i].Right < Left - Overhang)
                DropOff(list[i], CarryHeight, Position.Z - FallDepth);
            else if (list[i].Left > Right + Overhang)
                DropOff(list[i], Bottom + FallHeight, Position.Z + FallDepth);
        }
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => null;

    /// <summary>People and seats do not ride.</summary>
    private bool StandAtFoot(IObject interactee)
    {
        if (interactee.Bottom <= Bottom)
            return false;
        interactee.MoveTo(
            interactee.PositionAfterSettingBottom(Bottom),
            LerpFunction.GetLerpFunction(Easing.EaseOutBounce, StandStep)
        );
        return true;
    }

    private void DropOff(IObject rider, float bottom, float z)
    {
        RemoveIObject(rider);
        var fall = LerpFunction.GetLerpFunction(Easing.EaseOutBounce, FallStep);
        fall.OnFinish = static fallen => fallen.OnReleased();
        rider.MoveTo(rider.PositionAfterSettingBottom(bottom).SetZ(z), fall);
    }

    private void ShowState(string state)
    {
        beltAnim?.Play(state);
        lightAnim?.Play(state);
    }
}
