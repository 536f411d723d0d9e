namespace Pobo.Engine;

/// <summary>
/// One playing of a clip. The game sees it end by the game's clock, with or without a device; the device's thread keeps
/// a place of its own in the samples. Once both have let it go, the mixer uses it for another playing, so that starting
/// a sound allocates nothing.
/// </summary>
internal sealed class Playback
{
    /// <summary>The gain glides through its whole range in 10 ms, so that stopping and muting never click.</summary>
    private const float GainStep = 100f / AudioClip.SamplesPerSecond;

    private AudioSource source = null!;
    private AudioClip clip = null!;
    private float volume;
    private bool isOneShot;
    private int steps;
    private int roundStart;
    private volatile bool isStopped;
    private volatile bool loops;
    private volatile float wantedGain;
    private volatile bool isSounding;
    private float[]? samples;
    private float gain;
    private int position;

    public AudioSource Source => source;
    public AudioClip Clip => clip;

    /// <summary>Counts the playings that this has been, so that a source can tell whether it is still its own.</summary>
    public int Use { get; private set; }

    public bool IsPlaying => !isStopped && (Loops || Clock.Frame < roundStart + steps);
    public bool IsAudible => wantedGain > 0;
    public bool WasHeard { get; set; }

    /// <summary>The device's thread still reads it.</summary>
    public bool IsSounding
    {
        get => isSounding;
        set => isSounding = value;
    }

    private bool Loops => !isOneShot && source.Loop;

    /// <summary>Becomes a new playing, from the start of the clip, on the game's thread.</summary>
    public void Begin(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        Use++;
        (this.source, this.clip, this.volume, this.isOneShot) = (source, clip, volume, isOneShot);
        steps = Clock.StepsIn(clip.Length);
        roundStart = Clock.Frame;
        (isStopped, loops, wantedGain, WasHeard) = (false, false, 0, false);
        (samples, gain, position) = (null, 0, 0);
    }

    public void Stop() => isStopped = true;

    /// <summary>Takes over the source's present settings.</summary>
    public void Follow(float listenerVolume)
    {
        wantedGain = listenerVolume * source.Gain * Math.Clamp(volume, 0, 1);
        loops = Loops;
        if (loops && Clock.Frame >= roundStart + steps)
            roundStart = Clock.Frame;
    }

    /// <summary>A clip that was not prepared is made on another thread, and sounds when it is ready.</summary>
    public void FetchSamples()
    {
        samples = clip.ReadySamples;
        if (samples == null)
        {
            var wanted = clip;
            Task.Run(() => wanted.Render());
        }
    }

    /// <summary>Adds its next samples to the output. False once it has no more.</summary>
    public bool AddTo(Span<float> output)
    {
        if ((samples ??= clip.ReadySamples) is not { } ready)
            return !isStopped;
        var target = isStopped ? 0 : wantedGain;
        if (position == 0)
            gain = target;
        foreach (ref var sample in output)
        {
            if (position == ready.Length && !loops)
                return false;
            position %= ready.Length;
            gain += Math.Clamp(target - gain, -GainStep, GainStep);
            sample += ready[position++] * gain;
        }
        return !isStopped || gain > 0;
    }
}
