/*
 * Previews a hairstyle by its fore hair alone, whose guid also decides whether the item is
 * Nothing.
 */
namespace Character;

public sealed class HairAsset : WearableAsset
{
    public string backHairGuid = "";
    public string foreHairGuid = "";

    protected override bool IsNothing => foreHairGuid is Nothing;

    protected override void ShowPreview(List<Image> images) => ShowOn(images, "ForeHair", LoadSprites(foreHairGuid));
}
