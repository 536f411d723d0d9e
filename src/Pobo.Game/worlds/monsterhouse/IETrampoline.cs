namespace Fablewick.MonsterHouse;

/// <summary>Holds one thing at its rest point and bounces it.</summary>
public class IETrampoline : IObject
{
    public Animator? animator;
    public Vector3 restPoint;

    /// <summary>The part that bounces, which carries what is on it; the trampoline itself when none is given.</summary>
    public Node? bed;

    [Transient]
    public IObject? child;
    private Animator? animator1;

    public override void Init()
    {
        id = ID.TRAMPOLINE;
        animator1 = Node.GetInChildren<Animator>();
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (child.Exists())
            return false;
        interactee.SetParent(this, bed);
        child = interactee;
        animator1?.Play("trampolin_animation");
        interactee.MoveTo(RestPoint.Align(interactee, restPoint), isLocal: true);
        return true;
    }

    public override bool OnObstructInteractee(IObject interactee) => DropInFront(interactee);

    public override void OnChildRemoved(IEntity removed)
    {
        if (removed == child)
            child = null;
        animator?.SetTrigger("idle");
        animator1?.Play("empty");
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) =>
        isStatic ? null : base.OnPointerDown(worldPoint, pointerId);
}
