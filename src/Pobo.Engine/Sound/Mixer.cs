namespace Pobo.Engine;

/// <summary>All that is playing in a game. A host with a device connects to it and reads the mix.</summary>
public sealed class Mixer
{
    /// <summary>Above this level a pile of sounds is squeezed gently, in place of clipping.</summary>
    private const float Knee = 0.8f;

    /// <summary>Room for this many sounds at once before a list grows, so that the first to end allocates nothing.</summary>
    private const int UsualPlaybacks = 16;

    private readonly List<Playback> playing = new(UsualPlaybacks);

    /// <summary>Shared with the device's thread, under its own lock.</summary>
    private readonly List<Playback> sounding = new(UsualPlaybacks);

    /// <summary>Ended for the game, but perhaps still read by the device's thread.</summary>
    private readonly List<Playback> ended = new(UsualPlaybacks);

    private readonly Stack<Playback> free = new(UsualPlaybacks);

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
                {
                    sounding[i].IsSounding = false;
                    sounding.RemoveAt(i);
                }
        foreach (ref var sample in output)
            if (Math.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * excess / (excess + 1 - Knee), sample);
    }

    internal Playback Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        var playback = free.TryPop(out var done) ? done : new Playback();
        playback.Begin(source, clip, volume, isOneShot);
        playing.Add(playback);
        Follow(playback);
        if (!isConnected)
            return playback;
        playback.FetchSamples();
        playback.IsSounding = true;
        lock (sounding)
            sounding.Add(playback);
        return playback;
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
        var kept = 0;
        for (var i = 0; i < playing.Count; i++)
            if (playing[i].IsPlaying)
                playing[kept++] = playing[i];
            else
                ended.Add(playing[i]);
        playing.RemoveRange(kept, playing.Count - kept);
        kept = 0;
        for (var i = 0; i < ended.Count; i++)
            if (ended[i].IsSounding)
                ended[kept++] = ended[i];
            else
                free.Push(ended[i]);
        ended.RemoveRange(kept, ended.Count - kept);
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
