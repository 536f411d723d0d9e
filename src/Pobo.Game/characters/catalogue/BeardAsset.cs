/*
 * Previews one beard by its guid, with Nothing as the empty choice.
 */
namespace Character;

public sealed class BeardAsset : WearableAsset
{
    public string beardGuid = "";

    protected override bool IsNothing => beardGuid is Nothing;

    protected override void ShowPreview(List<Image> images) => ShowInOrder(images, beardGuid);
}
