namespace Core.Entities;

/// <summary>Holds a liquid, as the colour of its child "filler"; clear when it is empty.</summary>
public class IOLiquidCarrier : IOSimple
{
    [Transient]
    public SpriteRenderer? filler;

    /// <summary>The source of the fill that is on its way.</summary>
    protected ILiquidFiller? liquidFiller;

    public override void Init()
    {
        base.Init();
        filler = Node.Find("filler")?.Get<SpriteRenderer>();
        filler?.Color = Color.Clear;
    }

    /// <summary>Takes the colour that the source has after the wait. Ignored while another fill is on its way.</summary>
    public void FillLiquid(ILiquidFiller? liquidFiller, float waitTime)
    {
        if (liquidFiller == null || this.liquidFiller != null)
            return;
        this.liquidFiller = liquidFiller;
        StartRoutine(Fill(liquidFiller, waitTime));
    }

    /// <summary>
    /// A pour from <paramref name="source"/>: the colour comes after the wait and, in a glass, the level rises from then
    /// on, as a routine of <paramref name="pourer"/> (of the glass itself when none is given), which ends with it. A
    /// source that keeps pouring may call this on every frame: a fill or a rise already on its way is left to go on.
    /// </summary>
    public void PourFrom(ILiquidFiller? source, float waitTime, Component? pourer = null)
    {
        FillLiquid(source, waitTime);
        if (this is IOGlass glass)
            glass.RiseAfter(waitTime, pourer ?? this);
    }

    // Being switched off ends the fill, which must not block the next one.
    protected override void OnDisable()
    {
        base.OnDisable();
        liquidFiller = null;
    }

    private IEnumerator Fill(ILiquidFiller source, float waitTime)
    {
        if (waitTime > 0)
            yield return Wait.Seconds(waitTime);
        filler?.Color = source.GetLiquidColor();
        liquidFiller = null;
    }
}
