namespace Core.Entities;

/// <summary>Shows the device's time, as in "09 07 am".</summary>
public sealed class BedTimeClock : Component
{
    private const float FirstLookSeconds = 1;
    private const float SecondsBetweenLooks = 0.7f;

    public Label label = null!;

    private (int Hour, int Minute)? shown;

    protected override void OnFirstUpdate() => CallAfter(FirstLookSeconds, Look);

    // Timed calls, so that a clock which was shut away for a while is still going.
    private void Look()
    {
        var now = Clock.Now;
        if (shown != (now.Hour, now.Minute))
        {
            shown = (now.Hour, now.Minute);
            label.Text = FormattableString.Invariant($"{now:hh mm} {(now.Hour >= 12 ? "pm" : "am")}");
        }
        CallAfter(SecondsBetweenLooks, Look);
    }
}
