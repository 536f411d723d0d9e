/*
 * Dresses eyeball and eyelid from one asset, whose GUIDs must follow the order of Slots.
 */
namespace Character;

public sealed class EyeHandler : SkinHandler
{
    public SpriteRenderer? eyeBall;
    public SpriteRenderer? eyeLid;

    protected override (string, SpriteRenderer?)[] Slots => [("eyeBall", eyeBall), ("eyeLid", eyeLid)];

    public void Apply(EyeAsset asset) => Choose(asset.eyeBallGuid, asset.eyeLidGuid);
}
