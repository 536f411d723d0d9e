namespace Pobo.Engine;

/// <summary>What the tracks and cues of a clip mean in one tree.</summary>
internal sealed class BoundClip
{
    public const int NoChannel = -1;

    /// <summary>For each track, the index of its channel in the <see cref="Puppet"/>.</summary>
    public int[] Channels = [];

    /// <summary>For each cue, its calls.</summary>
    public Signal?[] Signals = [];
}
