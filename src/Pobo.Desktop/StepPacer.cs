namespace Pobo.Desktop;

/// <summary>Says how many steps real time calls for, so that the game runs at sixty a second on any monitor.</summary>
internal sealed class StepPacer
{
    /// <summary>After a stall the game catches up by this many steps, and lets the rest of the time go.</summary>
    public const int MostStepsAtOnce = 6;

    /// <summary>A frame may be this part of a step early or late and still get exactly one, so that 60 Hz never stutters.</summary>
    private const double Slack = 0.25;

    private TimeSpan last;
    private double owed;

    public int MillisecondsToNextStep => Math.Max(1, (int)((1 - owed) * Clock.Delta * 1000));

    public int StepsDue(TimeSpan now)
    {
        owed = Math.Min(owed + (now - last).TotalSeconds * Clock.StepsPerSecond, MostStepsAtOnce + Slack);
        last = now;
        var steps = owed < 1 - Slack ? 0 : Math.Max(1, (int)(owed - Slack));
        owed -= steps;
        return steps;
    }
}
