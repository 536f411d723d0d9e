/*
 * Plays through one AudioSource, which fades in on the first update, and also switches the volume
 * of the current scene hub's own source. OnSceneLoaded supplies that hub, and the two callbacks
 * then act on both sources. Library one-shots are found by key and go through the same AudioSource
 * as the music.
 */
namespace Core.Systems;

/// <summary>The music of the menus, which the scene loader mutes in game scenes, and a small library of one-shots.</summary>
[Requires(typeof(AudioSource))]
public sealed class IAudioSystem : Component
{
    private const float QuietStartSeconds = 2;

    public bool isMain;
    public List<IAudioClip> library = [];

    private AudioSource audioSource = null!;
    private InteractiveSystem? interactiveSystem;
    private Routine? fadeIn;
    private bool isMuted;

    /// <summary>
    /// Looked up on each use, as the hub changes with the scene; null before the first scene load,
    /// when the callbacks reach only this node's source.
    /// </summary>
    private AudioSource? HubSource => interactiveSystem.OrNull()?.Node.Get<AudioSource>();

    /// <summary>Also ends the first fade, which would otherwise turn the music up again.</summary>
    public void MuteSound()
    {
        fadeIn?.Stop();
        (audioSource.Volume, isMuted) = (0, true);
    }

    public void PlaySound() => (audioSource.Volume, isMuted) = (1, false);

    public void MuteSoundCallBack()
    {
        MuteSound();
        HubSource?.Volume = 0;
    }

    public void PlaySoundCallBack()
    {
        // With isMain set, this node's source stays muted and only the hub's comes back.
        if (!isMain)
            PlaySound();
        HubSource?.Volume = 1;
    }

    public IAudioClip? GetIAudioClip(string key) => library.Find(entry => entry.key == key);

    public void PlayOneShot(string key)
    {
        if (GetIAudioClip(key) is { } entry)
            PlayOneShot(entry.clip, entry.volume);
    }

    public void PlayOneShot(AudioClip? clip, float volume)
    {
        if (clip != null)
            audioSource.PlayOneShot(clip, volume);
    }

    public void OnSceneLoaded(SceneDelegate bridge, JSONNode record) => interactiveSystem = bridge.InteractiveSystem;

    public void OnSceneUnload() { }

    public IEnumerator DisableSoundFor(float seconds)
    {
        // PlayOneShot by key reads the entry's volume when it is called, so keys played during the
        // wait are silent; the overload that is given a clip and a volume is not affected.
        library.ForEach(entry => entry.volume = 0);
        yield return Wait.Seconds(seconds);
        library.ForEach(entry => entry.volume = 1);
    }

    protected override void OnCreate()
    {
        StartRoutine(DisableSoundFor(QuietStartSeconds));
        audioSource = Node.Need<AudioSource>();
    }

    protected override void OnFirstUpdate()
    {
        // A mute that came before this update found no fade to stop, so the flag keeps one from
        // starting.
        if (!isMuted)
            fadeIn = StartRoutine(FadeAudioSource.StartFade(audioSource, 1, 1));
    }
}
