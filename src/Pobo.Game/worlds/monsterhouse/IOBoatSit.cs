namespace Fablewick.MonsterHouse;

/// <summary>
/// A seat for characters only. Anything else let go on it is sent off toward its exit, once: what arrives there, or
/// lay beside the rocking boat when the scene was left, is not sent again and settles where it is.
/// </summary>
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
        lerpFrom.OnFinish = Arrive;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (child.Exists() || interactee.id != ID.CHARACTER)
        {
            if (OnExitHere != null && !iSystem.IsRestoring)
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

    /// <summary>
    /// The boat rocks, so a big thing at its exit may still touch it; it settles on what lies under it, not on the boat.
    /// </summary>
    private void Arrive(IObject sent) => sent.SettleBeside(this);

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) =>
        isStatic ? null : base.OnPointerDown(worldPoint, pointerId);
}
