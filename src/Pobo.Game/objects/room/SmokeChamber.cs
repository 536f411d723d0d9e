/*
 * Stands an accepted object at xPos and turns the smoke on, then turns it off when a child is
 * removed.
 */
namespace Core.Entities;

/// <summary>A booth that puffs smoke while something stands in it.</summary>
public class SmokeChamber : IEGroundSurface
{
    public float xPos = IECounterStandingSurface.DefaultSpot;
    public Node smoke = null!;

    public override void Init()
    {
        id = ID.COUNTER_SURFACE;
        smoke.SetActive(false);
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        // A character already inside blocks any newcomer, while a thing standing there does not.
        if (
            !IsHighEnough(interactee)
            || Node.GetChildComponents<IObject>().Exists(child => child is { IsCharacter: true })
        )
            return false;
        StandAtSpot(interactee, xPos);
        smoke.SetActive(true);
        return true;
    }

    public override void OnChildRemoved(IEntity child) => smoke.SetActive(false);
}
