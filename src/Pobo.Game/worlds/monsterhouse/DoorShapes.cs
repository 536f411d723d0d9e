namespace Fablewick.MonsterHouse;

/// <summary>The touch shape that a door has at the start, kept as its shut shape.</summary>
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
}
