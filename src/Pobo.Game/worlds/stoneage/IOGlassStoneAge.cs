namespace Fablewick.StoneAge;

/// <summary>A stone cup. Held in the running waterfall it fills with water; held to a mouth it is drunk.</summary>
public class IOGlassStoneAge : IOGlass
{
    private const float SecondsToFill = 1;

    public Color liquidColor = new(0.56f, 0.85f, 1);

    [Transient]
    public SpriteRenderer fillerGlass = null!;

    private Routine? rising;

    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.WATERFALL);
        fillerGlass = Node.Find("filler")!.Need<SpriteRenderer>();
    }

    public override bool OnHover(IEntity interactor)
    {
        if (interactor.id == ID.WATERFALL)
            StartRoutine(FillFromWaterfall(interactor));
        else if (interactor.id == ID.CHARACTER_MOUTH)
        {
            rising?.Stop();
            StartRoutine(OnDrink(interactor));
        }
        return base.OnHover(interactor);
    }

    /// <summary>
    /// The water shows once it is there: it takes its colour, and then rises to the brim, as long as the cup is still
    /// in the running water.
    /// </summary>
    private IEnumerator FillFromWaterfall(IEntity falls)
    {
        yield return Wait.Seconds(SecondsToFill);
        fillerGlass.Color = liquidColor;
        var isInTheWater = falls.MainCollider.Enabled && MainCollider.Bounds.Overlaps(falls.MainCollider.Bounds);
        if (isInTheWater && rising is not { IsDone: false })
            rising = StartRoutine(FillIt());
    }
}
