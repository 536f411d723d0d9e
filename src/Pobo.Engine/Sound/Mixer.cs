namespace Pobo.Engine;

/// <summary>All that is playing in a game. A host with a device connects to it and reads the mix.</summary>
public sealed class Mixer
{
    /// <summary>Above this level a pile of sounds is squeezed gently, in place of clipping.</summary>
    private const float Knee = 0.8f;

    private readonly List<Playback> playing = [];

    /// <summary>Shared with the device's thread, under its own lock.</summary>
    private readonly List<Playback> sounding = [];

    private bool isConnected;

    /// <summary>A playing of the clip has become audible.</summary>
    internal event Action<AudioClip>? Heard;

    internal float Volume { get; set; } = 1;

    /// <summary>Promises that <see cref="Read"/> will be called. Until then no samples are made.</summary>
    public void Connect() => isConnected = true;

    /// <summary>Fills the buffer with the next samples. Any thread may call this.</summary>
    public void Read(Span<float> output)
    {
        output.Clear();
        lock (sounding)
            for (var i = sounding.Count - 1; i >= 0; i--)
                if (!sounding[i].AddTo(output))
                    sounding.RemoveAt(i);
        foreach (ref var sample in output)
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
    }

    internal void Start(Playback playback)
    {
        playing.Add(playback);
        Follow(playback);
        if (!isConnected)
            return;
        playback.FetchSamples();
        lock (sounding)
            sounding.Add(playback);
    }

    internal bool IsPlaying(AudioSource source)
    {
        foreach (var playback in playing)
            if (playback.Source == source && playback.IsPlaying)
                return true;
        return false;
    }

    internal void Stop(AudioSource source)
    {
        foreach (var playback in playing)
            if (playback.Source == source)
                playback.Stop();
    }

    internal void Step()
    {
        foreach (var playback in playing)
            Follow(playback);
        playing.RemoveAll(static playback => !playback.IsPlaying);
    }

    private void Follow(Playback playback)
    {
        playback.Follow(Volume);
        if (playback is not { WasHeard: false, IsAudible: true, IsPlaying: true })
            return;
        playback.WasHeard = true;
        Heard?.Invoke(playback.Clip);
    }
}
