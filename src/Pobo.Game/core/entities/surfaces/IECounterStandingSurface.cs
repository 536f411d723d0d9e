/*
 * Makes a dropped object its child and moves it to local x `xPos`, however far sideways it was let
 * go.
 */
namespace Core.Entities;

/// <summary>The spot behind a counter where a character stands.</summary>
public class IECounterStandingSurface : IEGroundSurface
{
    internal const float DefaultSpot = 0.3026193f;

    public float xPos = DefaultSpot;

    public override void Init() => id = ID.COUNTER_SURFACE;

    public override bool OnHandleInteractee(IObject interactee)
    {
        // Refusing here lets the search for a receiver go on.
        if (!IsHighEnough(interactee))
            return false;
        StandAtSpot(interactee, xPos);
        return true;
    }
}
