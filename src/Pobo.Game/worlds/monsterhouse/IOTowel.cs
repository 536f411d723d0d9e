namespace Fablewick.MonsterHouse;

/// <summary>A towel. It unfolds while it is carried and while it hangs on a rail, and is folded anywhere else.</summary>
public class IOTowel : IOFoldingTowel
{
    protected override int UnfoldsOn => ID.HOLDING_ROD;

    public override void Init()
    {
        base.Init();
        id = ID.TOWEL;
        // csharpier-ignore
        onReleaseFilter.AddInteractors(
            ID.HOLDING_ROD, ID.CHARACTER, ID.CHARACTER_MOUTH, ID.CHARACTER_HAND, ID.WASHING_MACHINE, ID.IECLOTHS_HOLDER
        );
    }

    /// <summary>
    /// Folded before anything is asked, so that what only stops it, as a machine's front does, lets it down folded,
    /// and it lies as it will be found again.
    /// </summary>
    public override void OnReleased()
    {
        if (!isStatic)
            CloseTowel();
        base.OnReleased();
    }
}
