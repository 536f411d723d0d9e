namespace Fablewick.MonsterHouse;

/// <summary>A place in the gift box where an instrument stands, on the place's own height.</summary>
public class IOGifts : IOSimple
{
    /// <summary>A guide for drawing only.</summary>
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
        interactee.LocalPosition = interactee.LocalPosition.SetZ(0);
        var target = interactee.PositionAfterSettingBottom(Node.Position.Y);
        interactee.MoveTo(new Vector3(target.X, target.Y, Node.Position.Z));
        return true;
    }
}
