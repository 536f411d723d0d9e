namespace Pobo.Engine;

public static class ComponentCopying
{
    /// <summary>Copies the component's node as <see cref="Node.Copy"/> does, and answers the copy's own component.</summary>
    public static T Copy<T>(this T original, Node? parent = null, Vector3? position = null, float? angle = null)
        where T : Component
    {
        var index = original.Node.Components.TakeWhile(other => other != original).Count();
        return (T)original.Node.Copy(parent, position, angle).Components[index];
    }
}
