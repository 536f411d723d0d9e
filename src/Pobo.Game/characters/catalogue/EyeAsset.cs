/*
 * Previews an eye from two guids, eyeball first and then lid.
 */
namespace Character;

public sealed class EyeAsset : WearableAsset
{
    public string eyeBallGuid = "";
    public string eyeLidGuid = "";

    protected override void ShowPreview(List<Image> images) => ShowInOrder(images, eyeBallGuid, eyeLidGuid);
}
