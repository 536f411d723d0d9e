namespace Character;

public sealed class BabyWearHandler : ClothesHandler<BabyWear>
{
    public SpriteRenderer? shirt;
    public SpriteRenderer? RULeg;
    public SpriteRenderer? LULeg;

    protected override void Show(BabyWear wear)
    {
        shirt.Show(wear.shirt);
        RULeg.Show(wear.RULeg);
        LULeg.Show(wear.LULeg);
    }
}
