namespace Pobo.Engine;

/// <summary>How long a <see cref="WebRequest"/> may take, and how much it may bring.</summary>
public sealed record WebLimits(float Seconds, int Bytes)
{
    /// <summary>For texts and pictures.</summary>
    public static WebLimits Small { get; } = new(20, 8 << 20);

    /// <summary>For videos and bundles.</summary>
    public static WebLimits Large { get; } = new(300, 128 << 20);
}
