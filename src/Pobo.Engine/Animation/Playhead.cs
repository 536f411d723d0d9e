namespace Pobo.Engine;

/// <summary>Runs one clip at a time on a puppet, blending into each from the pose that the last one left.</summary>
internal sealed class Playhead(Puppet puppet)
{
    /// <summary>Lets a time that is a whole number of steps come up in that step, whatever the rounding.</summary>
    private const double Slack = 1e-5;

    private Hold[] pose = [];
    private Hold[] leftPose = [];
    private double elapsed;
    private double offset;
    private float blendSeconds;
    private float blendLeft;
    private bool isFresh;
    private bool hasPosed;

    /// <summary>The pose was sampled once the playhead had come to rest, so sampling again would give the same.</summary>
    private bool isPoseFinal;

    public AnimationClip? Clip { get; private set; }
    public float Weight { get; set; } = 1;
    public bool HasEnded => Clip == null || (!isFresh && !Clip.Loops && elapsed + Slack >= Clip.Length);

    /// <summary>The pose will not change any more.</summary>
    public bool IsStill => HasEnded && blendLeft <= 0;

    /// <summary>The first pose of all is taken at once, since there is nothing to blend from.</summary>
    public void Start(AnimationClip clip, float blend)
    {
        (Clip, elapsed, isFresh, isPoseFinal) = (clip, 0, true, false);
        blendLeft = blendSeconds = hasPosed ? blend : 0;
        pose.CopyTo(leftPose, 0);
    }

    /// <summary>Moves on and makes the calls that fall due. A loop runs ahead by <paramref name="cycleOffset"/> of a cycle.</summary>
    public void Advance(float seconds, float cycleOffset = 0)
    {
        blendLeft = Math.Max(0, blendLeft - Clock.Delta);
        if (HasEnded || Clip is not { } clip)
            return;
        offset = clip.Loops ? cycleOffset * clip.Period : 0;
        var from = offset + elapsed + (isFresh ? -Slack : Slack);
        elapsed += Math.Max(0, seconds);
        isFresh = false;
        // A call may start another clip, which ends this one's calls.
        for (var i = 0; i < clip.Cues.Count && !isFresh; i++)
            if (clip.Passes(clip.Cues[i].Time, from, offset + elapsed + Slack))
                puppet.Clips[clip].Signals[i]?.Raise();
    }

    public void Sample()
    {
        // A layer that has finished its clip keeps its last pose while the others move on.
        if (Clip == null || (isPoseFinal && pose.Length == puppet.Channels.Count))
            return;
        Array.Resize(ref pose, puppet.Channels.Count);
        Array.Resize(ref leftPose, pose.Length);
        Array.Clear(pose);
        var channels = puppet.Clips[Clip].Channels;
        var time = HasEnded ? Clip.Length : Clip.KeyTime(offset + elapsed);
        for (var i = 0; i < channels.Length; i++)
            if (channels[i] != BoundClip.NoChannel)
                pose[channels[i]] = new Hold(Clip.Tracks[i].ValueAt(time), 1);
        hasPosed = true;
        isPoseFinal = IsStill;
        if (blendLeft <= 0)
            return;
        var t = 1 - blendLeft / blendSeconds;
        for (var i = 0; i < pose.Length; i++)
            pose[i] = Hold.Mix(leftPose[i], pose[i], t * t * (3 - 2 * t));
    }

    /// <summary>Mixes this layer's value for a channel into that of the layers below. Answers whether it has one.</summary>
    public bool LayOver(int channel, ref KeyValue value)
    {
        var grip = Clip == null ? 0 : pose[channel].Grip * Weight;
        if (grip > 0)
            value = KeyValue.Mix(value, pose[channel].Value, grip);
        return grip > 0;
    }

    /// <summary>A value for a channel, and how firmly it is held: not at all where the clip has no track.</summary>
    private readonly record struct Hold(KeyValue Value, float Grip)
    {
        public static Hold Mix(Hold from, Hold to, float t)
        {
            var grip = float.Lerp(from.Grip, to.Grip, t);
            return grip > 0 ? new Hold(KeyValue.Mix(from.Value, to.Value, to.Grip * t / grip), grip) : default;
        }
    }
}
