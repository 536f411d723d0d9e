namespace Pobo.Engine;

/// <summary>
/// One playing of a clip. The game sees it end by the game's clock, with or without a device; the device's thread keeps
/// a place of its own in the samples.
/// </summary>
internal sealed class Playback(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    /// <summary>The gain glides through its whole range in 10 ms, so that stopping and muting never click.</summary>
    private const float GainStep = 100f / AudioClip.SamplesPerSecond;

    private readonly int steps = Clock.StepsIn(clip.Length);
    private int roundStart = Clock.Frame;
    private volatile bool isStopped;
    private volatile bool loops;
    private volatile float wantedGain;
    private volatile float[]? samples;
    private float gain;
    private int position;

    public AudioSource Source => source;
    public AudioClip Clip => clip;
    public bool IsPlaying => !isStopped && (Loops || Clock.Frame < roundStart + steps);
    public bool IsAudible => wantedGain > 0;
    public bool WasHeard { get; set; }

    private bool Loops => !isOneShot && source.Loop;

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
            Task.Run(() => samples = clip.Render());
    }

    /// <summary>Adds its next samples to the output. False once it has no more.</summary>
    public bool AddTo(Span<float> output)
    {
        if (samples is not { } ready)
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
