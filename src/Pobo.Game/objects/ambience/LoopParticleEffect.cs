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
        // One pause, started again each time, so that the loop allocates nothing after its start.
        var pause = new TimedCall(this);
        while (true)
        {
            if (random)
                interval = Chance.Range(ShortestRandomPause, LongestRandomPause);
            yield return pause.Start(interval);
            effect.Play();
        }
    }
}
