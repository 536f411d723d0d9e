namespace Library.Extensions;

public static class TransformExtension
{
    /// <summary>The step in depth between things that lie in one heap.</summary>
    private const float StackingStep = 0.0001f;

    public static Node? FindDeepChild(this Node parent, string name) =>
        parent.FindAllDeepChildren(name).FirstOrDefault();

    /// <summary>The parent's own hit comes first, then those of each child in turn.</summary>
    public static Node[] FindAllDeepChildren(this Node parent, string name) =>
        [.. parent.Subtree(includeInactive: true).Select(node => node.Find(name)).OfType<Node>()];

    public static Node? FindChildIncludingInactive(this Node parent, string name) =>
        parent.Children.FirstOrDefault(child => child.Name == name);

    public static Node? FindByHierarchy(this Node parent, params string[] names) =>
        names.Aggregate((Node?)parent, (node, name) => node?.FindChildIncludingInactive(name));

    /// <summary>Finds a named child's component, making the child and the component as needed. True when it was added.</summary>
    public static bool FetchComponentInChild<T>(
        this Node parent,
        string childName,
        out T component,
        Type? defaultType = null
    )
        where T : Component
    {
        var child = parent.Find(childName) ?? new Node(childName, parent);
        var existing = child.Get<T>();
        component = existing ?? (T)child.Add(defaultType ?? typeof(T));
        return existing == null;
    }

    public static T? GetComponentInParentRecursivly<T>(this Node node)
        where T : class => node.GetInParents<T>();

    /// <summary>Pushes the earlier children a little farther back, so that the one that came last is in front.</summary>
    public static void RestackChildren(this Node parent)
    {
        for (var i = 0; i < parent.Children.Count; i++)
            parent.Children[^(i + 1)].Position += new Vector3(0, 0, i * StackingStep);
    }

    public static JSONNode ToJSON(this Node transform, JSONNode? node = null)
    {
        node ??= new JSONObject();
        node["localPosition"] = transform.LocalPosition;
        node["localScale"] = transform.LocalScale;
        node["localRotation"] = transform.LocalRotation;
        return node;
    }

    public static void FromJSON(this Node transform, JSONNode node)
    {
        transform.LocalPosition = node["localPosition"].AsVector3;
        transform.LocalScale = node["localScale"].AsVector3;
        transform.LocalRotation = node["localRotation"].AsQuaternion;
    }
}
