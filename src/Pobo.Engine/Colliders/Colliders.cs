namespace Pobo.Engine;

/// <summary>
/// Queries over the enabled colliders. Each fills the caller's buffer with the best answers that fit and returns how
/// many there are. Ties go to the younger collider, as the picture of a later node is drawn on top.
/// </summary>
public static class Colliders
{
    /// <summary>Shapes this close count as touching, so that a thing overlaps the shelf it stands on.</summary>
    private const float ContactMargin = 0.01f;

    private static readonly PerGame<List<Collider2D>> LiveColliders = new(() => []);

    private static readonly Comparison<Collider2D> FrontToBack = (a, b) =>
        (a.Node.Position.Z, b.InstanceId).CompareTo((b.Node.Position.Z, a.InstanceId));

    private static readonly Comparison<RayHit> NearestFirst = (a, b) =>
        a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : FrontToBack(a.Collider, b.Collider);

    internal static List<Collider2D> Live => LiveColliders.Value;

    /// <summary>The colliders that contain the point, front to back.</summary>
    public static int AtPoint(Vector2 point, Span<Collider2D> results, ContactFilter filter = default)
    {
        var count = 0;
        foreach (var collider in Live)
            if (collider.Contains(point) && filter.Admits(collider))
                Insert(collider, results, ref count, FrontToBack);
        return count;
    }

    /// <summary>The other colliders that overlap or touch this one, front to back.</summary>
    public static int Overlapping(Collider2D asker, Span<Collider2D> results, ContactFilter filter = default)
    {
        var count = 0;
        var reach = asker.Bounds.Grown(ContactMargin);
        foreach (var collider in Live)
            if (
                collider != asker
                && reach.Overlaps(collider.Bounds)
                && filter.Admits(collider)
                && Polygons.Overlap(asker.Outline, collider.Outline, ContactMargin)
            )
                Insert(collider, results, ref count, FrontToBack);
        return count;
    }

    /// <summary>The colliders along a ray, nearest first. One that holds the origin is hit there.</summary>
    public static int AlongRay(
        Vector2 origin,
        Vector2 direction,
        Span<RayHit> results,
        ContactFilter filter = default,
        float length = float.MaxValue
    )
    {
        var count = 0;
        direction = direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
        foreach (var collider in Live)
        {
            if (!filter.Admits(collider))
                continue;
            var distance = collider.Contains(origin) ? 0 : Polygons.RayDistance(collider.Outline, origin, direction);
            if (float.IsFinite(distance) && distance <= length)
                Insert(new RayHit(collider, origin + direction * distance, distance), results, ref count, NearestFirst);
        }
        return count;
    }

    private static void Insert<T>(T item, Span<T> sorted, ref int count, Comparison<T> order)
    {
        var index = count;
        while (index > 0 && order(item, sorted[index - 1]) < 0)
            index--;
        if (index == sorted.Length)
            return;
        count = Math.Min(count + 1, sorted.Length);
        sorted[index..(count - 1)].CopyTo(sorted[(index + 1)..]);
        sorted[index] = item;
    }
}
