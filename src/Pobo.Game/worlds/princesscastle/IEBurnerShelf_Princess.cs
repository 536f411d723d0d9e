namespace PrincessCastle;

/// <summary>
/// A ring of the stove. It takes one pot, which steams while the knob is on, and any number of spoons beside it. All
/// that stands on it is saved as on any surface.
/// </summary>
public class IEBurnerShelf_Princess : IETableShelf_Princess
{
    /// <summary>The pot standing here, if it can steam.</summary>
    [Transient]
    public IOCookingVessel_Princess? forSteamEffect;

    /// <summary>The knob that lights this ring.</summary>
    public IOSwitchingFire_Princess? smokeChecking;

    /// <summary>A pot stands here.</summary>
    [Transient]
    public bool onPlaceChecking;

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (
            interactee.id is not (ID.COOKING_VESSEL or ID.CUTLERY)
            || objectPresent() != null
            || LeftElsewhere(interactee, localY)
        )
            return false;
        if (interactee.id == ID.COOKING_VESSEL)
            TakePot(interactee);
        HandleInteractee(interactee, localY);
        return true;
    }

    /// <summary>A pot that was left on the ring is found on it again, and steams again if the knob is on.</summary>
    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        if (objectPresent() == null && Utilities.GetImmediateIEntities<IObject>(Node).FirstOrDefault(IsPot) is { } pot)
            TakePot(pot);
    }

    public override void OnChildRemoved(IEntity child)
    {
        base.OnChildRemoved(child);
        onPlaceChecking = false;
        forSteamEffect.OrNull()?.BurnerVessel(false);
    }

    private static bool IsPot(IObject thing) => thing.id == ID.COOKING_VESSEL;

    private void TakePot(IObject pot)
    {
        iObject = pot;
        onPlaceChecking = true;
        forSteamEffect = pot as IOCookingVessel_Princess;
        if (smokeChecking is { shouldSmokeCome: true } && forSteamEffect != null)
            forSteamEffect.BurnerVessel(true);
    }
}
