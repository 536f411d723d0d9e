namespace Core.Entities;

/// <summary>
/// Marks a node that groups objects of the scene, such as a toy box: they are saved as if they lay directly in the
/// scene, so what the scene places there is not written, and what is put there comes back as a thing of the room.
/// </summary>
public sealed class ChildrenSerializer : IEntity
{
    /// <summary>Whether a node lies directly under the scene's own, or in a group that does.</summary>
    internal static bool LiesInTheScene(Node node, Node? scene) =>
        node.Parent == scene
        || node.Parent is { } parent && parent.Get<ChildrenSerializer>() != null && LiesInTheScene(parent, scene);

    public override void Init() => id = ID.CHILDREN_SERIALIZER;
}
