namespace Fablewick.MonsterHouse;

/// <summary>
/// A fixed place in the gift box where an instrument goes. It takes only instruments, keeps the last one it was given,
/// and holds it as a child; where the instrument then stands is the place's own.
/// </summary>
public abstract class IOGiftPlace : IOSimple
{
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
        Settle(interactee);
        return true;
    }

    /// <summary>Moves an instrument that has just become a child to where it stands.</summary>
    protected abstract void Settle(IObject instrument);
}
