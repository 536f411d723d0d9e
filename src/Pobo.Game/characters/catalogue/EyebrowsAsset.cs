/*
 * Previews one choice of eyebrows from a single guid.
 */
namespace Character;

public sealed class EyebrowsAsset : WearableAsset
{
    public string eyebrowGuid = "";

    protected override void ShowPreview(List<Image> images) => ShowInOrder(images, eyebrowGuid);
}
