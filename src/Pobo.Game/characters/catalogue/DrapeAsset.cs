/*
 * Previews one drape by loading the sprites of its mesh guid for the DrapeMesh image.
 */
namespace Character;

public sealed class DrapeAsset : WearableAsset
{
    public string drapeMeshGuid = "";

    protected override bool IsNothing => drapeMeshGuid is Nothing or "";

    protected override void ShowPreview(List<Image> images) =>
        ShowMeshOn(images, "DrapeMesh", LoadSprites(drapeMeshGuid));
}
