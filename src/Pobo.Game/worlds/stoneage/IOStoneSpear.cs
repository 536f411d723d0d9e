namespace Fablewick.StoneAge;

/// <summary>
/// A spear: it is carried upright and stands so in the rack or a hand, and lies down, at its
/// <see cref="IOSimple.lyingAngle"/>, wherever else it is let go.
/// </summary>
public class IOStoneSpear : IOSimple
{
    public bool IsLying => IsOnItsSide;

    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.SPEARSHELF);
    }

    protected override bool LiesOn(IEntity receiver) => receiver.id is not (ID.SPEARSHELF or ID.CHARACTER_HAND);
}
