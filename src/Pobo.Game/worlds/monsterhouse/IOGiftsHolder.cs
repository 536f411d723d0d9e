namespace Fablewick.MonsterHouse;

/// <summary>A place in the gift box where an instrument stands on a base line of its own.</summary>
public class IOGiftsHolder : IOSimple
{
    /// <summary>Where the instrument's rest point goes.</summary>
    public Vector3 baseLine;

    [Transient]
    public IOMusicInstrument? musicalInstrument;

    public override void Init()
    {
        isStatic = true;
        id = ID.GIFT;
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.id != ID.MUSIC_INSTRUMENT)
            return false;
        musicalInstrument = interactee as IOMusicInstrument;
        interactee.SetParent(this);
        interactee.MoveTo(RestPoint.Align(interactee, baseLine).SetZ(baseLine.Z), isLocal: true);
        return true;
    }
}
