namespace Library.Extensions;

public static class Collider2DExtension
{
    private const float DepthReach = 999;

    /// <summary>Takes the shape and offset of a collider of the same kind.</summary>
    public static void CopyFrom(this Collider2D dest, Collider2D source)
    {
        switch (dest, source)
        {
            case (BoxCollider2D box, BoxCollider2D model):
                box.Size = model.Size;
                break;
            case (PolygonCollider2D polygon, PolygonCollider2D model):
                polygon.Points = [.. model.Points];
                break;
            case (CircleCollider2D circle, CircleCollider2D model):
                circle.Radius = model.Radius;
                break;
        }
        dest.Offset = source.Offset;
    }

    /// <summary>Moves a touch area and, when it is a box, sizes it; any other shape is only moved.</summary>
    public static void SetBox(this Collider2D collider, Vector2 offset, Vector2 size)
    {
        collider.Offset = offset;
        (collider as BoxCollider2D)?.Size = size;
    }

    /// <summary>By their bounding boxes; touching counts.</summary>
    public static bool IsOverlapping(this Collider2D a, Collider2D b) =>
        a.Bounds.Overlaps(b.Bounds) && MathF.Abs(b.Node.Position.Z) <= DepthReach;
}
