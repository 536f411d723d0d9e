namespace Fablewick.StoneAge;

/// <summary>
/// The camp fire. It burns in its first state and goes down to embers in the next; only a burning fire takes a log.
/// Its set-up is its kind alone, so content gives it its states, their count and their sounds.
/// </summary>
public class IEBonFireCook : IOSimpleTap
{
    private const int Burning = 0;

    /// <summary>The flames that a log makes flare, for a log that has none of its own.</summary>
    public ParticleSystem? flames;
    public string? feedSound;

    public override void Init() => id = ID.BONFIRE;

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee is not IOLogWood log || currentState != Burning)
            return false;
        log.particleEffect ??= flames;
        log.TryDestroyLog();
        PlaySound(feedSound);
        return true;
    }
}
