/*
 * Folded wear with three sprites of its own, which adds baby characters to its release filter.
 */
namespace Character;

/// <summary>A baby's romper.</summary>
public sealed class BabyWear : FoldedWear
{
    public Sprite? shirt;
    public Sprite? RULeg;
    public Sprite? LULeg;

    public override void Init()
    {
        base.Init();
        id = ID.BABY_WEAR;
        onReleaseFilter.AddInteractors(ID.BABY_CHARACTER);
    }
}
