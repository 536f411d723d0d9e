namespace Character;

/// <summary>One category: its items, their buttons in the same order, and the template of those.</summary>
public sealed record WearableList(List<WearableAsset> wearableAssets, List<Node> wearables, Node template);
