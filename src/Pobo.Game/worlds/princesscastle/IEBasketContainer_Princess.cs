namespace PrincessCastle;

/// <summary>A basket that takes anything dropped in from above, except another basket.</summary>
public class IEBasketContainer_Princess : IETableShelf_Princess
{
    public override void Init()
    {
        base.Init();
        id = ID.BASKET_CONTAINER;
    }

    public override bool OnHandleInteractee(IObject interactee) =>
        interactee.id != ID.BASKET && interactee.Bottom >= Bottom && base.OnHandleInteractee(interactee);
}
