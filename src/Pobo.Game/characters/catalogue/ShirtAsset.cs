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

    protected override IEnumerable<FieldInfo> SavedFields =>
        base.SavedFields.Where(saved => saved.Name != nameof(foldedGuid));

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
