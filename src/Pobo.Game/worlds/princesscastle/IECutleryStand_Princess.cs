namespace PrincessCastle;

/// <summary>A rack for ladles and spoons, which hang from it by their top.</summary>
public class IECutleryStand_Princess : IEStand_Princess
{
    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.id != ID.CUTLERY || LeftElsewhere(interactee, -interactee.MainCollider.Size.Y))
            return false;
        HandleInteractee(interactee, localY);
        return true;
    }

    /// <summary>It hangs by its top from the rack.</summary>
    public override void HandleInteractee(IObject interactee, float y)
    {
        localY = -interactee.MainCollider.Size.Y;
        Stand(interactee, localY);
    }
}
