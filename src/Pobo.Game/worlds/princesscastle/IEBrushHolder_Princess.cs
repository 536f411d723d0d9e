namespace PrincessCastle;

/// <summary>A toothbrush mug: it takes brushes, which go in behind its front.</summary>
public class IEBrushHolder_Princess : IETableShelf_Princess
{
    public override bool KeepsUpright => true;

    public override void Init()
    {
        base.Init();
        id = ID.PRINCESS_BRUSHHOLDER;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.id != ID.PRINCESS_BRUSH)
            return false;
        (interactee as IOSObject_Princess)?.SetSortingOrder(-1);
        return base.OnHandleInteractee(interactee);
    }
}
