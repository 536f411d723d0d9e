namespace Core.Systems;

/// <summary>Despite its name, fades its node's sound in when the scene starts.</summary>
[Requires(typeof(AudioSource))]
public sealed class FadeOutSound : Component
{
    protected override void OnFirstUpdate() => StartRoutine(FadeAudioSource.StartFade(Node.Need<AudioSource>(), 1, 1));
}
