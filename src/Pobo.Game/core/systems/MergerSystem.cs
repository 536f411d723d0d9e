namespace Core.Systems;

/// <summary>Makes one thing out of two by their kinds. Unlike the ingredients of a combination, the two are used up.</summary>
public sealed class MergerSystem : Component
{
    private List<MergeCondition>? mergeConditions;

    public void Init() => mergeConditions ??= [];

    public void Merge(string a, string b, string c) => mergeConditions?.Add(new MergeCondition(a, b, c));

    /// <summary>Answers the result's template, or none when the pair has no recipe.</summary>
    public IEntity? OnMergerSystem(IEntity interactee, IEntity interactor)
    {
        // The search for a receiver goes on after a merge, but what is used up cannot merge again.
        if (!interactee.Node.IsActive || AssetLoader.instance is not { } loader)
            return null;
        var recipe = loader.mergerScriptableObject?.mergerItems.Find(item =>
            item.Matches(interactee.id, interactor.id)
        );
        Log.Debug($"return item is {recipe != null}");
        if (recipe == null || loader.LoadAssetByPath<IEntity>(recipe.output) is not { } template)
            return null;
        interactor.GetISystem()!.Spawn(template, interactor.Node.Position);
        foreach (var input in new[] { interactee, interactor })
        {
            input.SetParent(null);
            input.Node.SetActive(false);
        }
        Log.Debug($"ITEM: {recipe.output}");
        return template;
    }
}
