namespace Core.Entities;

/// <summary>Shows the device's time, as in "09 07 am".</summary>
public sealed class BedTimeClock : Component
{
    private const float FirstLookSeconds = 1;
    private const float SecondsBetweenLooks = 0.7f;

    public Label label = null!;

    private (int Hour, int Minute)? shown;
    private TimedCall? looking;

    // One timed call, started again after each look, so that a clock on the wall allocates nothing and a clock that
    // was shut away for a while is still going.
    protected override void OnFirstUpdate() => looking = CallAfter(FirstLookSeconds, Look);

    private void Look()
    {
        var now = Clock.Now;
        if (shown != (now.Hour, now.Minute))
        {
            shown = (now.Hour, now.Minute);
            label.Text = FormattableString.Invariant($"{now:hh mm} {(now.Hour >= 12 ? "pm" : "am")}");
        }
        looking?.Start(SecondsBetweenLooks);
    }
}
