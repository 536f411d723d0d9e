namespace Pobo.Engine;

/// <summary>Keys for the nodes of a tree, and calls at given times. A timeline is one of these too.</summary>
[AssetKeyword("clip")]
public sealed class AnimationClip : Asset
{
    /// <summary>In seconds; for a clip that goes there and back, one way.</summary>
    public float Length { get; internal set; }

    internal Looping Looping { get; set; }
    internal List<Track> Tracks { get; } = [];
    internal List<(float Time, Data Calls)> Cues { get; } = [];
    internal bool Loops => Looping != Looping.Once && Length > 0;
    internal float Period => Looping == Looping.PingPong ? 2 * Length : Length;

    internal override IEnumerable<object?> Dependencies => Tracks.SelectMany(track => track.Sprites);

    internal override void Read(Data data, Binder binder) => new ClipReader(this, binder).Read(data);

    /// <summary>Where among its keys the clip is after it has run for so long.</summary>
    internal float KeyTime(double elapsed)
    {
        if (!Loops)
            return (float)elapsed;
        var time = (float)(elapsed % Period);
        return time > Length ? Period - time : time;
    }

    /// <summary>Whether a time of the clip comes up after one elapsed time and no later than another.</summary>
    internal bool Passes(float time, double from, double to) =>
        Loops ? Math.Floor((to - time) / Period) > Math.Floor((from - time) / Period) : from < time && time <= to;
}
