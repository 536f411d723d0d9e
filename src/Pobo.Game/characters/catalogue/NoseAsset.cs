/*
 * Pairs its single GUID with images[1], so later images keep the template's sprites.
 */
namespace Character;

public sealed class NoseAsset : WearableAsset
{
    public string noseGuid = "";

    protected override void ShowPreview(List<Image> images) => ShowInOrder(images, noseGuid);
}
