namespace PrincessCastle;

/// <summary>A rack for ladles and spoons, which hang from it by their top.</summary>
public class IECutleryStand_Princess : IEStand_Princess
{
    public override bool OnHandleInteractee(IObject interactee) =>
        interactee.id == ID.CUTLERY && base.OnHandleInteractee(interactee);

    public override void HandleInteractee(IObject interactee, float y)
    {
        localY = -interactee.MainCollider.Size.Y;
        Stand(interactee, localY);
    }
}
