namespace Core.Entities;

/// <summary>
/// A drinking glass. Its filler shows through a mask beside it, whose height is the level: a source raises it with
/// <see cref="FillIt"/>, and a mouth lowers it.
/// </summary>
public class IOGlass : IOLiquidCarrier
{
    private const string DefaultDrinkSound = "drinking juice sound";
    private const float FillStep = 0.01f;
    private const float SipStep = 0.008f;
    private const float SecondsToDrinkUp = 5.5f;

    public string? drinkSound;

    /// <summary>While <see cref="OnDrink"/> runs.</summary>
    protected bool drinking;

    /// <summary>The sound that ends <see cref="OnDrink"/> is due.</summary>
    private bool oneTimeCall = true;
    private SpriteMask? fillerMask;
    private Routine? drinkSoundRoutine;
    private Routine? rising;

    // The mask's heights are local, so that a glass that is carried or tilted keeps its level.
    private float emptyHeight;
    private float fullHeight;

    public bool IsEmpty => filler!.Color == Color.Clear;

    /// <summary>From 0, where nothing of the filler shows, to 1. A glass without a mask always shows all of it.</summary>
    public float Level => fillerMask == null ? 1 : (MaskHeight - emptyHeight) / (fullHeight - emptyHeight);

    private float MaskHeight
    {
        get => fillerMask?.Node.LocalPosition.Y ?? 0;
        set => fillerMask?.Node.LocalPosition = fillerMask.Node.LocalPosition.SetY(value);
    }

    public override void Init()
    {
        base.Init();
        id = ID.GLASS;
        // csharpier-ignore
        onReleaseFilter.AddInteractors(
            ID.SIMPLE_PLATE, ID.WATER_TAP, ID.CHARACTER_MOUTH, ID.CHARACTER_HAND, ID.DUSTBIN, ID.MUG_HOLDER
        );
        drinkSound = iSystem.Audio.GetAudioKey(drinkSound, DefaultDrinkSound);
        if (filler == null)
            throw new InvalidOperationException($"The glass '{Name}' has no child \"filler\" with a picture.");

        fillerMask = Node.GetInChildren<SpriteMask>();
        if (fillerMask?.Sprite is not { } window)
            return;
        var bottom = filler.Node.LocalPosition.Y + filler.LocalBounds.Min.Y * filler.Node.LocalScale.Y;
        var pivotHeight = -window.Bounds.Min.Y * fillerMask.Node.LocalScale.Y;
        (emptyHeight, fullHeight) = (bottom - pivotHeight, bottom + pivotHeight);
        MaskHeight = emptyHeight;
    }

    public override bool OnHover(IEntity interactor)
    {
        Log.Debug("called onhoverrrrrrrrrrrrrrrrrrrrrrrrr");
        if (interactor.id == ID.CHARACTER_MOUTH && !IsEmpty)
            DrinkIt();
        return base.OnHover(interactor);
    }

    /// <summary>Raises the level to the brim. The colour comes from <see cref="IOLiquidCarrier.FillLiquid"/>.</summary>
    public IEnumerator FillIt()
    {
        while (this.Exists() && MaskHeight < fullHeight)
        {
            MaskHeight = Math.Min(MaskHeight + FillStep, fullHeight);
            yield return null;
        }
    }

    /// <summary>
    /// Rises to the brim, as a routine of <paramref name="pourer"/>, once a colour poured in has had
    /// <paramref name="waitTime"/> to come; a glass that is full or already rising is left as it is.
    /// </summary>
    public void RiseAfter(float waitTime, Component pourer)
    {
        if (Level < 1 && rising is not { IsDone: false })
            rising = pourer.StartRoutine(RiseAfter(waitTime));
    }

    private IEnumerator RiseAfter(float waitTime)
    {
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);
        yield return FillIt();
    }

    /// <summary>Empties the glass if it stays on the mouth for long enough.</summary>
    public IEnumerator OnDrink(IEntity mouth)
    {
        drinking = true;
        oneTimeCall |= !IsEmpty;
        var left = SecondsToDrinkUp;
        do
        {
            yield return null;
            left -= Clock.Delta;
        } while (left > 0 && mouth.Exists() && MainCollider.Bounds.Overlaps(mouth.MainCollider.Bounds));

        if (left <= 0)
        {
            filler!.Color = Color.Clear;
            if (oneTimeCall)
                PlaySound(drinkSound);
            oneTimeCall = false;
        }
        drinking = false;
    }

    private void DrinkIt()
    {
        if (fillerMask == null || MaskHeight < emptyHeight)
        {
            filler!.Color = Color.Clear;
            return;
        }
        MaskHeight -= SipStep;
        if (drinkSoundRoutine is not { IsDone: false })
            drinkSoundRoutine = StartRoutine(PlayDrinkSound());
    }

    private IEnumerator PlayDrinkSound()
    {
        PlaySound(drinkSound);
        yield return Wait.Seconds(iSystem.Audio.GetAudioClip(drinkSound, DefaultDrinkSound)?.Length ?? 0);
    }
}
