namespace Library.Extensions;

public static class CustomExtensions
{
    /// <summary>A list of its own, which is safe to walk while the children are re-parented.</summary>
    public static List<Node> GetChildNodes(this Node node) => [.. node.Children];

    public static List<Node> FetchChildNodes(this Node node) => node.GetChildNodes();

    /// <summary>One entry for each direct child: its component, or null.</summary>
    public static List<T?> GetChildComponents<T>(this Node node)
        where T : class => [.. node.Children.Select(child => child.Get<T>())];

    public static List<T?> FetchChildComponents<T>(this Node node)
        where T : class => node.GetChildComponents<T>();

    public static T GetOrAddComponent<T>(this Node node, Action<T>? initializer = null)
        where T : Component
    {
        if (node.Get<T>() is { } existing)
            return existing;
        var added = node.Add<T>();
        initializer?.Invoke(added);
        return added;
    }
}
