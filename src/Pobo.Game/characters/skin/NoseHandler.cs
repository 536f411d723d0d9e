/*
 * Sets the nose sprite from an asset, leaving the node's visibility alone.
 */
namespace Character;

public sealed class NoseHandler : SkinHandler
{
    public SpriteRenderer? nose;

    protected override (string, SpriteRenderer?)[] Slots => [("nose", nose)];

    public void Apply(NoseAsset asset) => Choose(asset.noseGuid);
}
