/*
 * Dresses back and front hair from one asset, with GUIDs in Slots order; a missing sprite hides
 * its node.
 */
namespace Character;

public sealed class HairHandler : SkinHandler
{
    public SpriteRenderer? hairWear;
    public SpriteRenderer? hairWearBack;

    protected override (string, SpriteRenderer?)[] Slots => [("backHair", hairWearBack), ("foreHair", hairWear)];
    protected override bool HidesEmptySlots => true;

    public void Apply(HairAsset asset) => Choose(asset.backHairGuid, asset.foreHairGuid);
}
