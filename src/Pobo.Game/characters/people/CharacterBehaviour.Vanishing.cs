namespace Character;

// Under the vanishing hat only the hat and the eyes stay to be seen.
public partial class CharacterBehaviour
{
    private const float FadeDelay = 0.5f;
    private const int FadeSteps = 10;

    /// <summary>The colours from before the fade, so that what is tinted comes back tinted.</summary>
    private readonly Dictionary<Renderer, Color> unfaded = [];
    private Routine? fade;

    /// <summary>A new fade takes over from one that is still running.</summary>
    public void StartFade(IEnumerator routine)
    {
        fade?.Stop();
        fade = StartRoutine(routine);
    }

    public IEnumerator InVisible(SpriteRenderer? skipRenderer)
    {
        var hat = wearablesData!.headWearHandler.current!;
        SetHeldThingsTouchable(false);
        var fading = Node.GetAllInChildren<Renderer>()
            .FindAll(renderer =>
                renderer is SpriteRenderer or SkinnedSprite
                && renderer != skipRenderer
                && !renderer.Node.IsAtOrBelow(hat.Node)
                && renderer.Name is not ("eyeball_anim" or "eyelid_anim")
            );
        fading.ForEach(renderer => unfaded.TryAdd(renderer, renderer.Color));
        yield return Wait.Seconds(FadeDelay);
        for (var step = FadeSteps; step >= 0; step--)
        {
            var alpha = (float)step / FadeSteps;
            fading.ForEach(renderer =>
                renderer.Color = unfaded[renderer] * new Color(1 - alpha, 1 - alpha, 1 - alpha, alpha)
            );
            yield return null;
        }
        hat.Node.GetInChildren<Animator>()?.Play("anim1");
    }

    /// <summary>Brings back all that faded, also what has been taken off the character since.</summary>
    public IEnumerator Visible()
    {
        wearablesData!.headWearHandler.current?.Node.GetInChildren<Animator>()?.Play("anim0");
        SetHeldThingsTouchable(true);
        yield return Wait.Seconds(FadeDelay);
        for (var step = 0; step <= FadeSteps; step++)
        {
            foreach (var (renderer, color) in unfaded)
                renderer.Color = color * Color.White.WithAlpha((float)step / FadeSteps);
            yield return null;
        }
        unfaded.Clear();
    }

    /// <summary>A thing that leaves a vanished character is seen again at once.</summary>
    internal void Unfade(Node leaving)
    {
        foreach (var renderer in leaving.GetAllInChildren<Renderer>(includeInactive: true))
            renderer.Color = unfaded.GetValueOrDefault(renderer, renderer.Color);
    }

    private void SetHeldThingsTouchable(bool touchable)
    {
        foreach (var hand in Hands)
            hand.Held?.TouchCollider.Enabled = touchable;
    }
}
