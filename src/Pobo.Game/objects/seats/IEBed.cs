/*
 * Takes a character only while currentCharacter is empty, and empties it again when that same
 * character is removed.
 */
namespace Core.Entities;

/// <summary>Lays one character at its sleep point, under the child "BedSheet".</summary>
public class IEBed : IEntity
{
    private const float SheetInFront = 0.02f;

    /// <summary>The sleeper faces right.</summary>
    public bool rightOriented;
    public Vector3 sleepPoint;

    private Node? bedSheet;
    private IObject? currentCharacter;

    public override void Init()
    {
        id = ID.BED;
        bedSheet = Node.Find("BedSheet");
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (currentCharacter.Exists() || interactee.id != ID.CHARACTER)
            return false;
        interactee.SetParent(this);
        var own = interactee.Node.Get<SleepPoint>()?.sleepPoint ?? Vector2.Zero;
        // Subtracting the character's own sleep point brings that point onto the bed's. With
        // sleepPoint.X 2 and own.X 0.5, it is placed at 1.5 facing right and, mirrored, at 2.5
        // facing left.
        interactee.MoveTo(sleepPoint - new Vector3(rightOriented ? own.X : -own.X, own.Y, 0), isLocal: true);
        bedSheet?.LocalPosition = bedSheet.LocalPosition.SetZ(sleepPoint.Z - SheetInFront);
        currentCharacter = interactee;
        return true;
    }

    public override void OnChildRemoved(IEntity child)
    {
        // Other children may leave without freeing the bed.
        if (child == currentCharacter)
            currentCharacter = null;
    }

    public override string GetTemplateGuidForStaticObject() =>
        TemplateGuid == "" ? base.GetTemplateGuidForStaticObject() : "";
}
