namespace Pobo.Engine;

/// <summary>Plays one clip, and any number of one-shots over it. It is silent while it is disabled.</summary>
public sealed class AudioSource : Component
{
    /// <summary>A positional sound is at its full volume this near the middle of the view, in world units.</summary>
    private const float NearDistance = 8;

    private const float SilentDistance = 26;

    [Authored]
    private AudioClip? clip;

    private Playback? playback;

    /// <summary>Which playing of <see cref="playback"/> is this source's clip: the mixer uses it again once it ends.</summary>
    private int playbackUse;

    /// <summary>Giving another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (value != clip)
                StopClip();
            clip = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the node is shown.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>Fades with the distance from the camera.</summary>
    public bool Positional { get; set; }

    /// <summary>Whether the clip or a one-shot is playing, by the game's clock.</summary>
    public bool IsPlaying => Mixer.IsPlaying(this);

    internal float Gain => Math.Clamp(Volume, 0, 1) * (Positional ? Nearness : 1);

    private static Mixer Mixer => Runtime.Current.Mixer;

    private float Nearness
    {
        get
        {
            var distance = Camera.Main is { } camera ? Vector2.Distance(camera.Node.Position.XY, Node.Position.XY) : 0;
            return Math.Clamp((SilentDistance - distance) / (SilentDistance - NearDistance), 0, 1);
        }
    }

    /// <summary>Plays the clip from its beginning.</summary>
    public void Play()
    {
        StopClip();
        if (clip == null || !IsActiveAndEnabled)
            return;
        playback = Mixer.Start(this, clip, volume: 1, isOneShot: false);
        playbackUse = playback.Use;
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOneShot(AudioClip? clip, float volume = 1)
    {
        if (clip != null && IsActiveAndEnabled)
            Mixer.Start(this, clip, volume, isOneShot: true);
    }

    /// <summary>Ends the clip and the one-shots.</summary>
    public void Stop() => Mixer.Stop(this);

    private void StopClip()
    {
        if (playback?.Use == playbackUse)
            playback.Stop();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();
}
