namespace Fablewick.MonsterHouse;

/// <summary>Lets an idle animation start and stop a sound of its own.</summary>
public class IdleAnimationSound : IEntity
{
    public AudioSource? audioSource;

    public override void Init() => audioSource ??= Node.Get<AudioSource>();

    /// <summary>Called by the animation; no key stops the sound.</summary>
    public void PlayIdleAnimationSound(string sound)
    {
        if (audioSource == null)
            return;
        if (string.IsNullOrEmpty(sound))
        {
            audioSource.Clip = null;
            return;
        }
        audioSource.Clip = GetISystem()?.Audio.GetAudioClip(sound);
        audioSource.Play();
    }
}
