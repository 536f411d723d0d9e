/*
 * Ramps a source's volume linearly, one step a frame; a duration of zero changes nothing.
 */
namespace Core.Systems;

public static class FadeAudioSource
{
    private const float StartVolume = 0.2f;

    public static IEnumerator StartFade(AudioSource source, float duration, float targetVolume)
    {
        for (var time = 0f; time < duration; )
        {
            time += Clock.Delta;
            // Capped at 1, so a late frame, say 1.02 of 1 second, lands on targetVolume.
            source.Volume = float.Lerp(StartVolume, targetVolume, Math.Min(time / duration, 1));
            yield return null;
        }
    }
}
