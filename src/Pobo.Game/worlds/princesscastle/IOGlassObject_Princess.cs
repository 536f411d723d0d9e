/*
 * Adds plate and tap to what the glass may be released on, and makes SetObjectRotation do nothing.
 */
namespace PrincessCastle;

/// <summary>A drinking glass. It never tips.</summary>
public class IOGlassObject_Princess : IORotatingObj_Princess
{
    public override void Init()
    {
        base.Init();
        id = ID.GLASS;
        onReleaseFilter.AddInteractors(ID.PLATE_CONTAINER, ID.WATER_TAP);
    }

    public override void SetObjectRotation() { }
}
