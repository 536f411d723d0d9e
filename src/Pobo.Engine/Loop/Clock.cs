namespace Pobo.Engine;

/// <summary>The game's time, which advances in fixed steps whatever the monitor does.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;

    /// <summary>The frame time, in seconds.</summary>
    public const float Delta = 1f / StepsPerSecond;

    public static int Frame => Runtime.Current.Frame;

    /// <summary>Seconds since the game started.</summary>
    public static double Time => (double)Frame / StepsPerSecond;

    /// <summary>The local date and time.</summary>
    public static DateTime Now
    {
        get
        {
            var options = Runtime.Current.Options;
            return options.WallClock?.Invoke() ?? options.StartDate.AddSeconds(Time);
        }
    }

    /// <summary>How many steps a wait of this length lasts: at least one.</summary>
    public static int StepsIn(float seconds) =>
        (int)Math.Clamp(Math.Ceiling((double)seconds * StepsPerSecond - 0.001), 1, int.MaxValue / 2);
}
