namespace Core.Entities;

/// <summary>The barcode scanner: it takes whatever touches it, and scans it.</summary>
public class IEScanner : IEShelf
{
    public Animator? scanningAnim;

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (WasLeftElsewhere(interactee, interactee.PositionAfterSettingBottom(Node.Position.Y + localY)))
            return false;
        HandleInteractee(interactee);
        if (!iSystem.IsRestoring)
            scanningAnim?.Play("anim0");
        return true;
    }
}
