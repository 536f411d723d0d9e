namespace Fablewick.MonsterHouse;

/// <summary>
/// A place in the gift box where an instrument stands on a base line of its own: its
/// <see cref="IOGiftPlace.baseLine"/> is where the instrument's rest point goes.
/// </summary>
public class IOGiftsHolder : IOGiftPlace
{
    protected override void Settle(IObject instrument) =>
        instrument.MoveTo(RestPoint.Align(instrument, baseLine).SetZ(baseLine.Z), isLocal: true);
}
