namespace Character;

/// <summary>Plays sounds from the events of an animation on its node.</summary>
public sealed class SoundTrigger : Component
{
    private AudioSource? player;

    public void PlaySoundClip(AudioClip clip) => player?.PlayOneShot(clip);

    protected override void OnCreate() => player = Node.Get<AudioSource>();
}
