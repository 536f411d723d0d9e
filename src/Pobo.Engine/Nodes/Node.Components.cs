namespace Pobo.Engine;

// Adding and finding components.
public sealed partial class Node
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    public T Add<T>()
        where T : Component => (T)Add(typeof(T));

    /// <summary>Adds a component, after those it requires. On an active node its callbacks run at once.</summary>
    public Component Add(Type type)
    {
        var kind = ComponentKind.Of(type);
        foreach (var required in kind.Required)
            if (!components.Any(required.IsInstanceOfType))
                Add(required);
        var component = Attach(kind);
        component.Refresh();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T found)
                return found;
        return null;
    }

    /// <summary>A component that the content must supply; its absence is an error that names the node.</summary>
    public T Need<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first on this node or below it. Nodes below that are switched off are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
            if ((includeInactive || child.ActiveSelf) && child.GetInChildren<T>(includeInactive) is { } found)
                return found;
        return null;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>The nearest on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    internal Component Attach(ComponentKind kind)
    {
        var component = kind.Create(this);
        components.Add(component);
        return component;
    }

    internal void Detach(Component component)
    {
        for (var i = components.Count - 1; i >= 0; i--)
            if (ReferenceEquals(components[i], component))
            {
                components.RemoveAt(i);
                return;
            }
    }
}
