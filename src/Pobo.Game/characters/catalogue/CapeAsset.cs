/*
 * Previews one cape by loading the sprites of its mesh guid for the CapeMesh image.
 */
namespace Character;

public sealed class CapeAsset : WearableAsset
{
    public string capeMeshGuid = "";

    protected override bool IsNothing => capeMeshGuid is Nothing or "";

    protected override void ShowPreview(List<Image> images) =>
        ShowMeshOn(images, "CapeMesh", LoadSprites(capeMeshGuid));
}
