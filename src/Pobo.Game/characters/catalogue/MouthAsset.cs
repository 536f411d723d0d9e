/*
 * Puts the mouth's picture on images[1], the first after the button's background.
 */
namespace Character;

public sealed class MouthAsset : WearableAsset
{
    public string mouthGuid = "";

    protected override void ShowPreview(List<Image> images) => ShowInOrder(images, mouthGuid);
}
