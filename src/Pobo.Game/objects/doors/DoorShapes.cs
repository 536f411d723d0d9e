namespace Core.Entities;

/// <summary>The touch shapes of doors and lids: the one a door has at the start, kept as its shut shape, and the others.</summary>
internal static class DoorShapes
{
    public const string ClosedShapeName = "Close Door Touch Collider";

    /// <summary>An unseen child of the door with a copy of its touch collider.</summary>
    public static Collider2D KeepClosedShape(IObject door)
    {
        var node = new Node(ClosedShapeName, door.Node);
        node.SetActive(false);
        node.Position = Vector3.Zero;
        var shape = (Collider2D)node.Add(door.TouchCollider.GetType());
        shape.CopyFrom(door.TouchCollider);
        return shape;
    }

    public static void TakeShape(IObject door, Collider2D? shape)
    {
        if (shape != null)
            door.TouchCollider.CopyFrom(shape);
    }

    /// <summary>
    /// The door is touched where it now is: shut (state 0) in its shut shape, open in its open one. The shape is taken
    /// only when the state differs from <paramref name="shapedState"/>, the last one shaped, so this may run every frame.
    /// </summary>
    public static void Follow(IObject door, int state, ref int shapedState, Collider2D? closed, Collider2D? open)
    {
        if (shapedState != state)
            TakeShape(door, (shapedState = state) == 0 ? closed : open);
    }
}
