namespace AdsPlugin.Service;

/// <summary>A banner's size in screen pixels.</summary>
public readonly record struct AdSize(int Width, int Height)
{
    public static AdSize Banner => new(320, 50);

    public static AdSize MediumRectangle => new(300, 250);

    public static AdSize LeaderBoard => new(728, 90);

    /// <summary>As wide as the screen.</summary>
    public static AdSize AnchoredAdaptive => LeaderBoard with { Width = Screen.Width };
}
