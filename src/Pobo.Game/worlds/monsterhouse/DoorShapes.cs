namespace Fablewick.MonsterHouse;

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

    /// <summary>A box-shaped touch area, moved and sized; any other shape is only moved.</summary>
    public static void SetTouchBox(IObject door, Vector2 offset, Vector2 size)
    {
        door.TouchCollider.Offset = offset;
        (door.TouchCollider as BoxCollider2D)?.Size = size;
    }
}
