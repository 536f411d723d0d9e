namespace Core.Systems;

/// <summary>The scene's recipes. The ingredients are thrown away, so plain ones come back a little later.</summary>
public sealed class IComboSystem : Component
{
    public List<IComboSetup> combinations = [];

    public void Init() => combinations ??= [];

    /// <summary>Applies the first recipe for the dropped object and the entity under it; the result takes the latter's place.</summary>
    public bool HandleCombination(IEntity interactee, IEntity interactor)
    {
        if (
            combinations.Find(recipe => recipe.Matches(interactee, interactor)) is not { } found
            || interactor.GetISystem() is not { } hub
        )
            return false;
        var (holder, slot) = (interactor.Parent, interactor.Node.Parent);
        var prepared = hub.Spawn(found.preparedObj, interactor.Node.Position);
        foreach (var ingredient in new[] { interactee, interactor }.OfType<IObject>())
            hub.Trash.Dump(ingredient);
        // Only now, or a holder of one thing would forget the result when it is told that the ingredient has left.
        if (holder != null)
            prepared.SetParent(holder, slot);
        return true;
    }
}
