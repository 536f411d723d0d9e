/*
 * Puts a beard asset's sprite on one renderer and hides its node when none is found.
 */
namespace Character;

public sealed class BeardHandler : SkinHandler
{
    public SpriteRenderer? beard;

    protected override (string, SpriteRenderer?)[] Slots => [("beard", beard)];
    protected override bool HidesEmptySlots => true;

    public void Apply(BeardAsset asset) => Choose(asset.beardGuid);
}
