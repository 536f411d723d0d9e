namespace Library.Extensions;

public static class ComponentExtension
{
    /// <summary>The names from the root down to the component's node, joined by dots.</summary>
    public static string GetAnalyticsName(this Component component) => DottedPath(component.Node);

    /// <summary>
    /// Of all components that make this call with one slot, the first is stored in it and answered true. A later one
    /// has its node switched off and destroyed.
    /// </summary>
    public static bool BecomeTheOnly<T>(this T component, PerGame<T?> slot)
        where T : Component
    {
        slot.Value = slot.Value.OrNull() ?? component;
        if (slot.Value == component)
            return true;
        component.Node.SetActive(false);
        component.Node.Destroy();
        return false;
    }

    private static string DottedPath(Node node) =>
        node.Parent == null ? node.Name : $"{DottedPath(node.Parent)}.{node.Name}";
}
