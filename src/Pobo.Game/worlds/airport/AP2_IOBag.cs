namespace Fablewick.Airport2;

/// <summary>A suitcase that opens and shuts on a tap. In an overhead bin it shuts, and stays shut until it is taken out.</summary>
public class AP2_IOBag : IOSimpleTap
{
    /// <summary>The entity that the bag was last offered to.</summary>
    [Transient]
    public IEntity? lastHandledBy;

    private bool IsStowed => lastHandledBy.OrNull() is { id: ID.AirplaneShelf };

    public override void Init()
    {
        base.Init();
        id = ID.BAG;
        // Nothing would ever load a luggage trolley, were it not listed here.
        onReleaseFilter.AddInteractors(ID.CHAIR, ID.AirplaneShelf, ID.CONVEYOR_BELT, ID.TROLLEY);
    }

    public override bool OnHandleInteractor(IEntity interactor)
    {
        lastHandledBy = interactor;
        if (interactor.id == ID.AirplaneShelf)
        {
            currentState = 1;
            UpdateState();
        }
        return interactor.OnHandleInteractee(this);
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (IsStowed || IsOnAChild(worldPos))
            return false;
        currentState++;
        UpdateState();
        return true;
    }

    public override void PlayGroundHitSound() => PlaySound("heavy object drop");

    public override void PlayPickSound() => PlaySound("pick up");
}
