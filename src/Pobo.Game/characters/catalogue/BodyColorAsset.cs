namespace Character;

/// <summary>Has no button and no data.</summary>
public sealed class BodyColorAsset : WearableAsset
{
    public override Node? InstantiateNode(Node template, List<Node> wearables) => null;

    public override JSONNode? ToJSON() => null;

    protected override void ShowPreview(List<Image> images) { }
}
