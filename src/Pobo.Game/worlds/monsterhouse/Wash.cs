namespace Fablewick.MonsterHouse;

/// <summary>The wash that both washing machines run: the drum's animation, for as long as its clip lasts.</summary>
internal static class Wash
{
    public const string DrumAnimation = "washinMachineAnim";

    /// <summary>Sets the drum turning, and gives the wait until the wash is over.</summary>
    public static Wait Start(Animator? drum)
    {
        drum?.Play(DrumAnimation);
        return Wait.Seconds(drum?.CurrentClipLength() ?? 0);
    }
}
