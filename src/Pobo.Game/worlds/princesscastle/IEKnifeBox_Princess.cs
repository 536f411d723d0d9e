namespace PrincessCastle;

/// <summary>A block for knives only.</summary>
public class IEKnifeBox_Princess : IEStand_Princess
{
    public override bool OnHandleInteractee(IObject interactee) =>
        interactee.id == ID.KNIFE && base.OnHandleInteractee(interactee);
}
