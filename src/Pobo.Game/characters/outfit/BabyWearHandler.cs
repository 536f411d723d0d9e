/*
 * Shows one garment on three of the character's own renderers, the shirt and two legs, while the
 * base class keeps the worn object itself switched off inside the character.
 */
namespace Character;

public sealed class BabyWearHandler : ClothesHandler<BabyWear>
{
    public SpriteRenderer? shirt;
    public SpriteRenderer? RULeg;
    public SpriteRenderer? LULeg;

    public void AddWorn(ShownLater shown)
    {
        if (current is not BabyWear wear)
            return;
        shown.Add(wear.shirt, shirt?.Node);
        shown.Add(wear.RULeg, RULeg?.Node);
        shown.Add(wear.LULeg, LULeg?.Node);
    }

    protected override void Show(BabyWear wear)
    {
        shirt.Show(wear.shirt);
        RULeg.Show(wear.RULeg);
        LULeg.Show(wear.LULeg);
    }
}
