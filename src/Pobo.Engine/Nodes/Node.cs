namespace Pobo.Engine;

/// <summary>A place in a scene's tree, which carries components. This file holds the tree and what is switched on.</summary>
public sealed partial class Node : SceneMember
{
    /// <summary>Those who are yet to hear of a switch. A switch thrown in a callback stacks its own on top.</summary>
    private static readonly PerGame<List<Component>> Affected = new(() => []);

    private readonly List<Node> children = [];
    private Scene? rootOf;

    /// <summary>Makes an empty node at the origin of its parent, or as a root of the active scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Link(parent, Scenes.Active);
        RefreshActivity();
    }

    private Node() { }

    public string Name { get; set; } = "";

    public string Tag { get; set; } = "";

    /// <summary>The layer by which collider queries can be narrowed.</summary>
    public string Layer { get; set; } = "";

    public Node? Parent { get; private set; }

    /// <summary>The live list: walk it by index, or take a copy before re-parenting its members.</summary>
    public IReadOnlyList<Node> Children => children;

    public Node Root => Parent?.Root ?? this;

    /// <summary>The scene that this node is in; none for the nodes of a template.</summary>
    public Scene? Scene => Root.rootOf;

    public bool IsTemplate => !IsDestroyed && Scene == null;

    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>This node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is in a scene, and it and all above it are switched on.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The place among the siblings.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private List<Node>? Siblings => Parent?.children ?? rootOf?.RootList;

    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;
        ActiveSelf = active;
        RefreshActivity();
    }

    /// <summary>Moves the node to the end of another's children, or of its scene's roots.</summary>
    public void SetParent(Node? parent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed)
            return;
        parent = parent.OrNull();
        if (IsTemplate || parent is { IsTemplate: true })
            throw new InvalidOperationException($"{Path}: a template cannot be rearranged; copy it first.");
        if (parent != null && parent.IsAtOrBelow(this))
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}, which is part of it.");

        var moves = parent != Parent && keepWorldPlacement;
        var (position, angle, scale) = (Position, Angle, WorldScale);
        Link(parent, Scene);
        if (moves)
            (Position, Angle, WorldScale) = (position, angle, scale);
        RefreshActivity();
    }

    /// <summary>Makes this node a root that no scene change removes.</summary>
    public void KeepAcrossScenes()
    {
        if (IsDestroyed)
            return;
        SetParent(null);
        Link(null, Runtime.Current.Scenes.Kept);
    }

    public bool IsAtOrBelow(Node ancestor) => this == ancestor || (Parent?.IsAtOrBelow(ancestor) ?? false);

    /// <summary>The node at a path such as "Rig/Body" or "../Lid" from here, active or not.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan(range);
            node = name switch
            {
                "." => node,
                ".." => node.Parent,
                _ => node.Child(name),
            };
            if (node == null)
                return null;
        }
        return node;
    }

    /// <summary>This node and all below it, each before its children, as they are now.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        var found = new List<Node>();
        Gather(found, includeInactive);
        return found;
    }

    /// <summary>
    /// A deep copy of this template or live node, under <paramref name="parent"/> or as a root of the active scene. It
    /// has the original's local placement, unless a world position or angle is given; its callbacks have run.
    /// </summary>
    public Node Copy(Node? parent = null, Vector3? position = null, float? angle = null)
    {
        var copy = new TreeCopier().Copy(this);
        copy.Link(parent.OrNull(), Scenes.Active);
        if (position is { } worldPosition)
            copy.Position = worldPosition;
        if (angle is { } worldAngle)
            copy.Angle = worldAngle;
        copy.RefreshActivity();
        return copy;
    }

    public override string ToString() => Path;

    /// <summary>A node outside any scene, as templates and trees under construction are.</summary>
    internal static Node Inert(string name, Node? parent, bool active)
    {
        var node = new Node { Name = name, ActiveSelf = active };
        node.Link(parent, null);
        return node;
    }

    internal void Link(Node? parent, Scene? sceneIfRoot)
    {
        Siblings?.Remove(this);
        Parent = parent;
        rootOf = parent == null ? sceneIfRoot : null;
        Siblings?.Add(this);
        MarkMoved();
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Brings <see cref="IsActive"/> up to date all the way down each tree, and only then tells the components.</summary>
    internal static void RefreshActivity(ReadOnlySpan<Node> trees)
    {
        var affected = Affected.Value;
        var first = affected.Count;
        foreach (var tree in trees)
            tree.SpreadActivity(affected);
        for (var i = first; i < affected.Count; i++)
            affected[i].Refresh();
        affected.RemoveRange(first, affected.Count - first);
    }

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        // A last callback may destroy more, so each destruction takes its own end of the shared lists.
        var lifecycle = Runtime.Current.Lifecycle;
        var (tree, components) = (lifecycle.DyingNodes, lifecycle.DyingComponents);
        var (firstNode, firstComponent) = (tree.Count, components.Count);
        Gather(tree, includeInactive: true);
        for (var i = firstNode; i < tree.Count; i++)
        {
            components.AddRange(tree[i].components);
            for (var j = firstComponent; j < components.Count; j++)
                components[j].DestroyNow();
            components.RemoveRange(firstComponent, components.Count - firstComponent);
        }
        for (var i = firstNode; i < tree.Count; i++)
            tree[i].IsDestroyed = true;
        // Besides this node, a last callback may have hung others of the tree somewhere else.
        for (var i = firstNode; i < tree.Count; i++)
            if (tree[i] is { Parent: not { IsDestroyed: true } } node)
            {
                node.Link(null, null);
                node.RefreshActivity();
            }
        tree.RemoveRange(firstNode, tree.Count - firstNode);
    }

    private bool ShouldBeActive => ActiveSelf && (Parent?.IsActive ?? rootOf != null);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;
        IsActive = !IsActive;
        if (!IsActive)
            TimesSwitchedOff++;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }

    /// <summary>A routine remembers this count; once it differs, the routine is over.</summary>
    internal int TimesSwitchedOff { get; private set; }

    private Node? Child(ReadOnlySpan<char> name)
    {
        foreach (var child in children)
            if (name.SequenceEqual(child.Name))
                return child;
        return null;
    }

    private void Gather(List<Node> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in children)
            if (includeInactive || child.ActiveSelf)
                child.Gather(found, includeInactive);
    }
}
