/*
 * Loads a HeadWear asset by its GUID and puts that asset's sprite on the images named "HeadWear",
 * or the transparent sprite when none is found.
 */
namespace Character;

public sealed class HeadWearAsset : WearableAsset
{
    public string headWearGuid = "";

    protected override bool IsNothing => headWearGuid is Nothing or "";

    protected override void ShowPreview(List<Image> images) =>
        ShowOn(images, "HeadWear", AssetLoader.instance?.LoadAssetByGUID<HeadWear>(headWearGuid)?.GetSprite());
}
