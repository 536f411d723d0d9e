namespace Core.Entities;

/// <summary>Shows the device's time, as in "09 07 am".</summary>
public sealed class BedTimeClock : Component
{
    private const float FirstLookSeconds = 1;
    private const float SecondsBetweenLooks = 0.7f;

    public Label label = null!;

    private (int Hour, int Minute)? shown;
    private int framesToLook = Clock.StepsIn(FirstLookSeconds);

    // Counted in frames, so that a clock on the wall allocates nothing; a clock shut away for a while shows the time
    // at its next look.
    protected override void OnUpdate()
    {
        if (--framesToLook > 0)
            return;
        framesToLook = Clock.StepsIn(SecondsBetweenLooks);
        Look();
    }

    private void Look()
    {
        var now = Clock.Now;
        if (shown != (now.Hour, now.Minute))
        {
            shown = (now.Hour, now.Minute);
            label.Text = FormattableString.Invariant($"{now:hh mm} {(now.Hour >= 12 ? "pm" : "am")}");
        }
    }
}
