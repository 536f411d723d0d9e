namespace Fablewick.MonsterHouse;

/// <summary>
/// A place in the gift box where an instrument stands, on the place's own height. Its <see cref="IOGiftPlace.baseLine"/>
/// is a guide for drawing only.
/// </summary>
public class IOGifts : IOGiftPlace
{
    protected override void Settle(IObject instrument)
    {
        instrument.LocalPosition = instrument.LocalPosition.SetZ(0);
        var target = instrument.PositionAfterSettingBottom(Node.Position.Y);
        instrument.MoveTo(new Vector3(target.X, target.Y, Node.Position.Z));
    }
}
