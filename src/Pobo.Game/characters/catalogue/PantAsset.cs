/*
 * Holds trousers as five pictures and puts each on the images of the matching name, so the order
 * of the template's images does not matter.
 */
namespace Character;

public sealed class PantAsset : WearableAsset
{
    public string rightUpperLegGuid = "";
    public string rightLowerLegGuid = "";
    public string leftUpperLegGuid = "";
    public string leftLowerLegGuid = "";
    public string lowerBodyGuid = "";

    /// <summary>
    /// The lower body alone decides: "none" there skips the preview, whatever the leg GUIDs hold.
    /// </summary>
    protected override bool IsNothing => lowerBodyGuid is Nothing;

    protected override void ShowPreview(List<Image> images)
    {
        ShowOn(images, "LeftLowerLeg", LoadSprites(leftLowerLegGuid));
        ShowOn(images, "RightLowerLeg", LoadSprites(rightLowerLegGuid));
        ShowOn(images, "LeftUpperLeg", LoadSprites(leftUpperLegGuid));
        ShowOn(images, "RightUpperLeg", LoadSprites(rightUpperLegGuid));
        ShowOn(images, "LowerBody", LoadSprites(lowerBodyGuid));
    }
}
