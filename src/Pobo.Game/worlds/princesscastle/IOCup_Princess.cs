namespace PrincessCastle;

/// <summary>A teacup. Held to a mouth, it is drunk empty.</summary>
public class IOCup_Princess : IORotatingObj_Princess
{
    private const string DrinkSound = "drinking";
    private const float DrinkSeconds = 0.5f;

    /// <summary>The drinking sound has played for the fade that is on its way.</summary>
    [Transient]
    public bool oneTimeCall;

    public override void Init()
    {
        base.Init();
        id = ID.CUP;
        onReleaseFilter.AddInteractors(ID.PLATE_CONTAINER, ID.CHARACTER_MOUTH);
        height = Height;
    }

    public override bool OnHover(IEntity interactor)
    {
        if (interactor.id == ID.CHARACTER_MOUTH)
            StartRoutine(FadeIn(Color.Clear, DrinkSeconds));
        return base.OnHover(interactor);
    }

    public override IEnumerator FadeIn(Color colour, float duration)
    {
        if (!oneTimeCall && filler is { Color.A: > 0 })
        {
            PlaySound(DrinkSound);
            oneTimeCall = true;
        }
        yield return base.FadeIn(colour, duration);
        oneTimeCall = false;
    }
}
