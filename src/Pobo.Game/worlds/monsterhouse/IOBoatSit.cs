namespace Fablewick.MonsterHouse;

/// <summary>A seat for characters only. Anything else is sent off toward its exit.</summary>
public class IOBoatSit : IObject
{
    public Vector3 restPoint;
    public Node? OnExitHere;

    [Transient]
    public IObject? child;
    private Animator? animator;
    private LerpFunction lerpFrom = null!;

    public override void Init()
    {
        id = ID.CHAIR;
        onReleaseFilter.AddInteractors(ID.GROUND, ID.WALL, ID.BOUNDARIES, ID.GAP);
        animator = Node.Get<Animator>();
        lerpFrom = LerpFunction.GetLerpFunction(Easing.Linear, 0.1f);
        // Sent off, it settles where it arrives.
        lerpFrom.OnFinish = sent => sent.OnReleased();
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (child.Exists() || interactee.id != ID.CHARACTER)
        {
            if (OnExitHere != null)
                interactee.MoveTo(OnExitHere.Position, lerpFrom);
            return false;
        }
        interactee.SetParent(this);
        child = interactee;
        interactee.MainCollider.Enabled = false;
        interactee.MoveTo(RestPoint.Align(interactee, restPoint), isLocal: true);
        animator?.SetTrigger("chair occupied");
        return true;
    }

    public override void OnChildRemoved(IEntity removed)
    {
        if (removed is IObject leaving)
            leaving.MainCollider.Enabled = true;
        if (removed == child)
            child = null;
        animator?.SetTrigger("idle");
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) =>
        isStatic ? null : base.OnPointerDown(worldPoint, pointerId);
}
