/*
 * Dresses the body by giving the renderer of each body part its picture from the worn BodyWear. A
 * whole outfit goes on through Show, while the Apply methods for shirt, pants, shoes, cape and
 * drape change pieces of it: they pass a key and a GUID to the outfit and show what it returns.
 * They need an outfit in current, and change that one in place.
 */
namespace Character;

public sealed class BodyWearHandler : ClothesHandler<BodyWear>
{
    public BodyParts<Renderer> body = new();

    private BodyWear Worn => (BodyWear)current!;

    public void AddWorn(ShownLater shown)
    {
        if (current is not BodyWear wear)
            return;
        foreach (var key in BodyParts<Sprite>.Keys)
            shown.Add(wear.looks[key], body[key]?.Node);
    }

    public void ApplyShirt(ShirtAsset asset)
    {
        Change("RUHand", asset.rightUpperHandGuid);
        Change("RLHand", asset.rightLowerHandGuid);
        Change("LUHand", asset.leftUpperHandGuid);
        Change("LLHand", asset.leftLowerHandGuid);
        Change("RSBlade", asset.rightShoulderBladeGuid);
        Change("LSBlade", asset.leftShoulderBladeGuid);
        Change("shirt", asset.shirtGuid);
        // Gloves go with the sleeves: a new shirt does not keep the hands of the outfit before.
        Change("RGlove", asset.rightGloveGuid);
        Change("LGlove", asset.leftGloveGuid);
        // No renderer of the body is given the folded picture, so only the outfit is told of it.
        Worn.UpdateSprite("folded", asset.foldedGuid);
    }

    public void ApplyPant(PantAsset asset)
    {
        Change("RULeg", asset.rightUpperLegGuid);
        Change("RLLeg", asset.rightLowerLegGuid);
        Change("LULeg", asset.leftUpperLegGuid);
        Change("LLLeg", asset.leftLowerLegGuid);
        // A body may lack this renderer; the outfit then keeps the lowerBody it had.
        if (body.lowerBody != null)
            Change("lowerBody", asset.lowerBodyGuid);
    }

    public void ApplyShoes(ShoesAsset asset)
    {
        Change("RFoot", asset.rightShoeGuid);
        Change("LFoot", asset.leftShoeGuid);
    }

    public void ApplyCape(CapeAsset asset) => body.cape.Show(Worn.UpdateSpriteMesh("cape", asset.capeMeshGuid));

    public void ApplyDrape(DrapeAsset asset) => body.drape.Show(Worn.UpdateSpriteMesh("drape", asset.drapeMeshGuid));

    protected override void Show(BodyWear wear) => body.Show(wear.looks);

    private void Change(string key, string guid) => body[key].Show(Worn.UpdateSprite(key, guid));
}
