/*
 * Puts headwear into its slot, and starts fading the character when a HeadWearSpecial goes on and
 * back when it is taken off.
 */
namespace Character;

public sealed class HeadWearHandler : AccessoryHandler<HeadWear>
{
    public SpriteRenderer headWear = null!;

    protected override SpriteRenderer Slot => headWear;

    public void ApplyHeadwear(HeadWearAsset asset) => Choose(asset.headWearGuid);

    public override void OnRemoveExternally(HeadWear wear)
    {
        // This comes before the base call, which clears current and would make the comparison
        // fail.
        if (wear == current && wear is HeadWearSpecial)
            character.StartFade(character.Visible());
        base.OnRemoveExternally(wear);
    }

    protected override void PutOn(HeadWear wear)
    {
        base.PutOn(wear);
        if (wear is HeadWearSpecial)
            character.StartFade(character.InVisible(wear._renderer));
    }
}
