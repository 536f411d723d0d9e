namespace Core.Entities;

/// <summary>The kinds onto which an object may be dropped.</summary>
public sealed class IFilter
{
    private readonly HashSet<int> interactors = [];

    public void AddInteractors(params int[] ids) => interactors.UnionWith(ids);

    public void RemoveInteractors(params int[] ids) => interactors.ExceptWith(ids);

    public void Reset() => interactors.Clear();

    public bool IsMatch(int id) => interactors.Contains(id);
}
