namespace PrincessCastle;

/// <summary>A table top or tray. It takes whatever is dropped on it and stands it at its own height, <c>localY</c>.</summary>
public class IETableShelf_Princess : IEShelf_Princess
{
    public override void Init()
    {
        base.Init();
        id = ID.TABLE_SHELF;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (LeftElsewhere(interactee, SetPosY(localY)))
            return false;
        HandleInteractee(interactee, localY);
        return true;
    }

    /// <summary>Nothing lands here from the wall above.</summary>
    public override bool OnHandleInteracteeFromTop(IObject interactee, Vector3 raycastPoint) => false;

    public override void HandleInteractee(IObject interactee, float y) => Place(interactee, SetPosY(y));

    public virtual float SetPosY(float y) => y;
}
