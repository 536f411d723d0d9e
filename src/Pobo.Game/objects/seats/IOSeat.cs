namespace Core.Entities;

/// <summary>What chairs and toilets share: one occupant at a rest point, and whatever else is dropped lands in front.</summary>
public abstract class IOSeat : IObject
{
    public bool characterOnly;

    /// <summary>Where the occupant's rest point goes, from this node.</summary>
    public Vector3 restPoint;

    /// <summary>Anything but a character stands on the rest point with its bottom, whatever its size.</summary>
    public bool standsThingsUp;

    protected IObject? child;
    protected Animator? animator;

    public override void Init()
    {
        id = ID.CHAIR;
        onReleaseFilter.AddInteractors(ID.GROUND, ID.WALL, ID.BOUNDARIES, ID.GAP);
        animator = Node.Get<Animator>();
    }

    public bool IsOccupied() => Node.Children.Any(node => node.Get<IObject>() != null);

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) =>
        isStatic ? null : base.OnPointerDown(worldPoint, pointerId);

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (child.Exists() || characterOnly && interactee.id != ID.CHARACTER || !CanRest(interactee))
            return false;
        Seat(interactee);
        return true;
    }

    public override bool OnObstructInteractee(IObject interactee) => DropInFront(interactee);

    public override void OnChildRemoved(IEntity removed)
    {
        if (removed == child)
            child = null;
        animator?.SetTrigger("idle");
    }

    /// <summary>Not what the seat itself stands on, and not what was only left beside it on the last visit.</summary>
    protected bool CanRest(IObject interactee) =>
        !Node.IsAtOrBelow(interactee.Node) && !WasLeftElsewhere(interactee, Node.ToWorld(PlaceFor(interactee)));

    protected void Seat(IObject occupant)
    {
        Log.Debug($"OnHandleInteractee of IOChair :: {Name}");
        Rest(occupant);
        child = occupant;
        animator?.SetTrigger("chair occupied");
    }

    /// <summary>Takes the object to the rest point without counting it as the occupant.</summary>
    protected void Rest(IObject interactee)
    {
        interactee.SetParent(this);
        interactee.MoveTo(PlaceFor(interactee), isLocal: true);
    }

    private Vector3 PlaceFor(IObject interactee) =>
        standsThingsUp && !interactee.IsCharacter
            ? restPoint + Vector3.UnitY * (interactee.Position.Y - interactee.Bottom)
            : RestPoint.Align(interactee, restPoint);
}
