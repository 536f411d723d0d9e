namespace Library.Extensions;

public static class Utilities
{
    /// <summary>The active and enabled components on the direct children, in their order.</summary>
    public static IEnumerable<T> GetImmediateIEntities<T>(Node parent)
        where T : Component
    {
        for (var i = 0; i < parent.Children.Count; i++)
            if (parent.Children[i].Get<T>() is { IsActiveAndEnabled: true } component)
                yield return component;
    }

    public static T GetRandomElement<T>(this IReadOnlyList<T> list) => list[Chance.Range(0, list.Count)];
}
