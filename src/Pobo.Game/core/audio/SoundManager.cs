namespace Core.Systems;

/// <summary>The scene's sound effects, by key. It has one player, so a new effect cuts the one before.</summary>
[Requires(typeof(AudioSource))]
public sealed class SoundManager : Component
{
    [Transient]
    public bool audioDisabled;

    /// <summary>Authored, so that the clips that objects have resolved count as used and are made ready in time.</summary>
    [Authored]
    private Dictionary<string, AudioClip> Sounds = [];
    private AudioSource player = null!;

    public void Init()
    {
        player = Node.Need<AudioSource>();
        Sounds = [];
    }

    public AudioClip? GetAudioClip(string? id)
    {
        if (string.IsNullOrEmpty(id))
            return null;
        if (!Sounds.TryGetValue(id, out var clip) && (clip = Packaged.Load<AudioClip>(id)) != null)
            Sounds[id] = clip;
        return clip;
    }

    public AudioClip? GetAudioClip(string? id, string? defaultID) => GetAudioClip(id) ?? GetAudioClip(defaultID);

    /// <summary>The first of the two keys that has a clip. Resolving a key is what makes it playable.</summary>
    public string? GetAudioKey(string? id, string? defaultID) =>
        GetAudioClip(id) != null ? id
        : GetAudioClip(defaultID) != null ? defaultID
        : null;

    public void PlayOneShot(AudioClip? clip, float volume)
    {
        if (clip == null || audioDisabled)
            return;
        player.Stop();
        player.Volume = volume;
        player.PlayOneShot(clip);
    }

    /// <summary>A key that has not been resolved is silent.</summary>
    public void PlayOneShot(string? key, float volume) => PlayOneShot(Sounds.GetValueOrDefault(key ?? ""), volume);

    public void Stop() => player.Stop();

    public bool IsPlaying() => player.IsPlaying;

    public void SFXSounds(bool on) => player.Volume = on ? 1 : 0;

    public IEnumerator DisableSoundFor(float seconds)
    {
        (player.Volume, audioDisabled) = (0, true);
        yield return Wait.Seconds(seconds);
        (player.Volume, audioDisabled) = (1, false);
    }
}
