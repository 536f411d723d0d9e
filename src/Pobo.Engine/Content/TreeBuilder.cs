/*
 * Callers use CreateNodes for each root and then SetFields once. The first folds the data into a
 * NodeRecipe, creates the nodes and attaches their components, noting each with its fields; the
 * second binds those fields with all the roots at hand and then calls OnBuilt. A builder serves
 * one batch, since its lists are not emptied.
 */
namespace Pobo.Engine;

/// <summary>Builds inert trees in two passes: first every node and component, then their fields, which may refer to any of them.</summary>
internal sealed class TreeBuilder(ContentLibrary library)
{
    private readonly List<Node> roots = [];
    private readonly List<(Component Component, Data Fields)> unset = [];

    public Node CreateNodes(string name, Data data)
    {
        var root = Create(name, NodeRecipe.From(data, library), parent: null);
        roots.Add(root);
        return root;
    }

    public void SetFields()
    {
        foreach (var (component, fields) in unset)
            new Binder(library, component.Node, roots).SetFields(component, fields);
        // Waits until the loop above has gone through the whole batch, so that OnBuilt can look at
        // other components with their fields set.
        foreach (var component in roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true)))
            Log.Guard(component.OnBuilt, component.Node);
    }

    private Node Create(string key, NodeRecipe recipe, Node? parent)
    {
        var binder = new Binder(library);
        // The fallback stands when the key is absent or its value reads as null.
        T Setting<T>(string name, T fallback)
        {
            if (recipe.Settings.TryGetValue(name, out var data))
                library.Try(data.Source, () => fallback = binder.Read<T>(data) ?? fallback);
            return fallback;
        }

        var node = Node.Inert(NodeRecipe.NameOf(key), parent, Setting("active", true));
        node.Tag = Setting("tag", "");
        node.Layer = Setting("layer", "");
        node.LocalPosition = Setting("at", Vector3.Zero);
        node.LocalAngle = Setting("angle", 0f);
        node.LocalScale = new Vector3(Setting("scale", Vector2.One), 1);
        foreach (var (_, type, fields) in recipe.Components)
        {
            // Looks through the whole recipe, so a required component that is written further down
            // is not also added here without its fields.
            foreach (var required in ComponentKind.Of(type).Required)
                if (
                    !node.Components.Any(required.IsInstanceOfType)
                    && !recipe.Components.Any(c => c.Type.IsAssignableTo(required))
                )
                    node.Add(required);
            unset.Add((node.Attach(ComponentKind.Of(type)), fields));
        }
        foreach (var (name, child) in recipe.Children)
            Create(name, child, node);
        return node;
    }
}
