namespace Core.Systems;

/// <summary>Hands its scene's music to the <see cref="BackGroundSoundPlayer"/>.</summary>
public sealed class BackgroundSound_ : Component
{
    public AudioClip? backgroundSoundClip;
    public float volume = 1;

    protected override void OnCreate() => BackGroundSoundPlayer.Instance.setClip(backgroundSoundClip, volume);
}
