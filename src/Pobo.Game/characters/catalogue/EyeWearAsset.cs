/*
 * Previews one piece of eyewear with the sprite of its loaded EyeWear; if loading fails, ShowOn
 * receives null.
 */
namespace Character;

public sealed class EyeWearAsset : WearableAsset
{
    public string eyeWearGuid = "";

    protected override bool IsNothing => eyeWearGuid is Nothing or "";

    protected override void ShowPreview(List<Image> images) =>
        ShowOn(images, "EyeWear", AssetLoader.instance?.LoadAssetByGUID<EyeWear>(eyeWearGuid)?.GetSprite());
}
