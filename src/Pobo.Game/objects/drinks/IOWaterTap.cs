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

    public Color GetLiquidColor() => liquidColor;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        isTap = !isTap;
        watertap.SetActive(isTap);
        PlaySound("squeak");
        foreach (var carrier in GetCastedInteractors().OfType<IOLiquidCarrier>())
            carrier.PourFrom(this, FillSeconds);
        return true;
    }

    public void FillWater(IEntity entity)
    {
        if (isTap && entity is IOLiquidCarrier carrier)
            carrier.PourFrom(this, FillSeconds);
    }
}
