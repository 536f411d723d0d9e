namespace PrincessCastle;

/// <summary>A shelf in a drawer: what lies there is drawn over the drawer's front.</summary>
public class IEDrawerShelf_Princess : IETableShelf_Princess
{
    public override bool OnHandleInteractee(IObject interactee)
    {
        (interactee as IOSObject_Princess)?.SetSortingOrder(1);
        return base.OnHandleInteractee(interactee);
    }
}
