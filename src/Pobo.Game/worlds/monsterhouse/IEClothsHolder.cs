namespace Fablewick.MonsterHouse;

/// <summary>The shelf inside a washing machine: it holds one towel or one outfit.</summary>
public class IEClothsHolder : IEntity
{
    /// <summary>Where the held thing's rest point goes.</summary>
    public Vector3 holdPoint;

    public override void Init() => id = ID.IECLOTHS_HOLDER;

    public bool IsOccupied() => Utilities.GetImmediateIEntities<IObject>(Node).Any();

    public override bool OnHandleInteractee(IObject interactee)
    {
        Log.Debug($"Cloths holder is offered a {interactee.id}");
        // On the way back into the scene, a thing that was left in front of the machine stays in front of it.
        if (IsOccupied() || WasLeftElsewhere(interactee, Node.ToWorld(RestPoint.Align(interactee, holdPoint))))
            return false;
        Log.Debug($"Cloths holder takes a {interactee.id}?");
        if (interactee.id is not (ID.TOWEL or ID.BODY_WEAR))
            return false;
        interactee.SetParent(this);
        interactee.MoveTo(RestPoint.Align(interactee, holdPoint), isLocal: true);
        return true;
    }
}
