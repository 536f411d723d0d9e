/*
 * Shows the left shoe on images[1] and the right on images[2]; the right GUID alone decides
 * whether the item is nothing.
 */
namespace Character;

public sealed class ShoesAsset : WearableAsset
{
    public string rightShoeGuid = "";
    public string leftShoeGuid = "";

    protected override bool IsNothing => rightShoeGuid is Nothing;

    protected override void ShowPreview(List<Image> images) => ShowInOrder(images, leftShoeGuid, rightShoeGuid);
}
