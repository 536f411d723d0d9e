namespace PrincessCastle;

/// <summary>A stand for cups only.</summary>
public class IECupStand_Princess : IEStand_Princess
{
    public override bool OnHandleInteractee(IObject interactee) =>
        interactee.id == ID.CUP && base.OnHandleInteractee(interactee);
}
