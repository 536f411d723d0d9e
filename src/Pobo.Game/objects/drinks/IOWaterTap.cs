namespace Core.Entities;

/// <summary>Each tap turns it on or off, and fills the carriers that stand under it.</summary>
public class IOWaterTap : IObject, ILiquidFiller
{
    private const float FillSeconds = 1;

    public Color liquidColor = new(0, 0, 1);

    /// <summary>The running water.</summary>
    public Node watertap = null!;

    private bool isTap;

    public override void Init() => id = ID.WATER_TAP;

    public IEntity GetEntity() => this;

    public Color GetLiquidColor() => liquidColor;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        isTap = !isTap;
        watertap.SetActive(isTap);
        PlaySound("squeak");
        foreach (var carrier in GetCastedInteractors().OfType<IOLiquidCarrier>())
            Fill(carrier);
        return true;
    }

    public void FillWater(IEntity entity)
    {
        if (isTap && entity is IOLiquidCarrier carrier)
            Fill(carrier);
    }

    private void Fill(IOLiquidCarrier carrier)
    {
        carrier.FillLiquid(this, FillSeconds);
        // The level rises once there is a colour to see.
        if (carrier is IOGlass glass)
            glass.LateExec(() => glass.StartRoutine(glass.FillIt()), Wait.Seconds(FillSeconds));
    }
}
