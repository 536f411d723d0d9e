namespace Fablewick.Airport2;

/// <summary>The body scanner: it holds one character, and scans while someone stands in it.</summary>
public class IECharacterScan : IEntity
{
    /// <summary>Where the character's rest point goes, in the scanner's space.</summary>
    public Vector3 holdPoint;
    public Node? ScnaAnim;

    public override void Init()
    {
        id = ID.CHARACTER_SCAN_MACHINE;
        onReleaseFilter.AddInteractors(ID.CHARACTER);
        ScnaAnim?.SetActive(false);
    }

    public bool IsOccupied() =>
        Node.Children.Any(child => child.ActiveSelf && child.Get<IObject>() is { IsCharacter: true });

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (IsOccupied())
            return false;
        interactee.SetParent(this);
        ScnaAnim?.SetActive(true);
        interactee.MoveTo(RestPoint.Align(interactee, holdPoint), isLocal: true);
        return true;
    }

    public override void OnChildRemoved(IEntity child) => ScnaAnim?.SetActive(false);
}
