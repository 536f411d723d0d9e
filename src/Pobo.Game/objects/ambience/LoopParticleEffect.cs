namespace Core.Entities;

/// <summary>Plays a particle effect again and again, with a pause before each time.</summary>
public sealed class LoopParticleEffect : Component
{
    private const float ShortestRandomPause = 1;
    private const float LongestRandomPause = 5;

    /// <summary>The one on this node, unless another is given.</summary>
    public ParticleSystem? particle;

    /// <summary>Draws a new <see cref="interval"/> each time.</summary>
    public bool random;
    public float interval;

    protected override void OnFirstUpdate() => StartRoutine(Repeat(particle ??= Node.Need<ParticleSystem>()));

    private IEnumerator Repeat(ParticleSystem effect)
    {
        while (true)
        {
            if (random)
                interval = Chance.Range(ShortestRandomPause, LongestRandomPause);
            // Frame by frame, since a new pause each time would be a new wait each time.
            for (var frames = Math.Max(1, Clock.StepsIn(interval)); frames > 0; frames--)
                yield return null;
            effect.Play();
        }
    }
}
