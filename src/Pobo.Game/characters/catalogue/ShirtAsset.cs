/*
 * Holds a shirt as one GUID for each body part, previews seven of them by position, and keeps the
 * folded and glove GUIDs out of the JSON.
 */
using System.Reflection;

namespace Character;

public sealed class ShirtAsset : WearableAsset
{
    public string shirtGuid = "";
    public string foldedGuid = "";
    public string rightLowerHandGuid = "";
    public string rightUpperHandGuid = "";
    public string leftLowerHandGuid = "";
    public string leftUpperHandGuid = "";
    public string rightShoulderBladeGuid = "";
    public string leftShoulderBladeGuid = "";

    /// <summary>The hands of the outfit that the shirt belongs to: bare unless the catalogue gives it gloves.</summary>
    public string rightGloveGuid = "none";
    public string leftGloveGuid = "none";

    /// <summary>
    /// ToJSON and FromJSON both walk this list, so loading leaves the excluded fields as they were.
    /// </summary>
    protected override IEnumerable<FieldInfo> SavedFields =>
        base.SavedFields.Where(saved =>
            saved.Name is not (nameof(foldedGuid) or nameof(rightGloveGuid) or nameof(leftGloveGuid))
        );

    /// <summary>
    /// Pairs by position: the left upper hand goes to images[1], the shirt to images[3], the left
    /// shoulder blade to images[7]. The arguments must follow the template's image order.
    /// </summary>
    protected override void ShowPreview(List<Image> images) =>
        ShowInOrder(
            images,
            leftUpperHandGuid,
            rightUpperHandGuid,
            shirtGuid,
            leftLowerHandGuid,
            rightLowerHandGuid,
            rightShoulderBladeGuid,
            leftShoulderBladeGuid
        );
}
