namespace Pobo.Engine;

/// <summary>Plays a clip on its tree when told to, from the start, and leaves the nodes as the clip ends.</summary>
public sealed class TimelineRunner : Component
{
    /// <summary>The timelines it will be given. Listing them has their paths checked when the content is read.</summary>
    [Authored]
    private AnimationClip?[] timelines = [];

    [Authored]
    private Puppet puppet = new();

    private Playhead? playhead;

    public bool IsPlaying => playhead is { HasEnded: false };

    public void Play(AnimationClip timeline)
    {
        puppet.Bind(timeline, Node);
        (playhead ??= new Playhead(puppet)).Start(timeline, blend: 0);
    }

    protected internal override void OnBuilt()
    {
        foreach (var timeline in timelines.OfType<AnimationClip>())
            puppet.Bind(timeline, Node);
    }

    protected override void OnAnimate()
    {
        if (!IsPlaying)
            return;
        playhead!.Advance(Clock.Delta);
        puppet.Pose([playhead]);
    }
}
