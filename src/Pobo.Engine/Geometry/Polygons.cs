/*
 * Answers containment, nearness and ray hits for outlines given as corner lists, in which the last
 * corner joins the first. Overlap is built from the other three; they walk the edges alike and
 * find nothing in an empty outline.
 */
namespace Pobo.Engine;

/// <summary>Tests on closed outlines, which need not be convex.</summary>
internal static class Polygons
{
    public static bool Contains(ReadOnlySpan<Vector2> outline, Vector2 point)
    {
        var inside = false;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (a, b) = (outline[previous], outline[i]);
            // Counts edges crossed to the right of the point; an odd count means inside. The first
            // test passes only edges with ends on different sides of the point's height, so a
            // shared corner counts once and the division is never by zero.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X))
                inside = !inside;
        }
        return inside;
    }

    /// <summary>Whether the two share any area, or come within the margin of one another.</summary>
    public static bool Overlap(ReadOnlySpan<Vector2> a, ReadOnlySpan<Vector2> b, float margin)
    {
        if (a.IsEmpty || b.IsEmpty)
            return false;
        // One corner of each is enough: if no edges cross, an outline lies wholly inside the other
        // or wholly outside.
        if (Contains(a, b[0]) || Contains(b, a[0]))
            return true;
        // A distance of at most 1 means that the hit lies within a's edge. Edges that do not cross
        // are closest at a corner, so testing the corners of both covers the margin.
        for (int i = 0, previous = a.Length - 1; i < a.Length; previous = i++)
            if (IsNearEdge(b, a[i], margin) || RayDistance(b, a[previous], a[i] - a[previous]) <= 1)
                return true;
        foreach (var corner in b)
            if (IsNearEdge(a, corner, margin))
                return true;
        return false;
    }

    public static bool IsNearEdge(ReadOnlySpan<Vector2> outline, Vector2 point, float margin)
    {
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (start, edge) = (outline[previous], outline[i] - outline[previous]);
            // A repeated corner makes an edge without length, which is treated as a point to avoid
            // 0 / 0.
            var along = edge == Vector2.Zero ? 0 : Vector2.Dot(point - start, edge) / edge.LengthSquared();
            if (Vector2.DistanceSquared(point, start + edge * Math.Clamp(along, 0, 1)) <= margin * margin)
                return true;
        }
        return false;
    }

    /// <summary>How many times the direction fits between the origin and the first edge; infinity for a miss.</summary>
    public static float RayDistance(ReadOnlySpan<Vector2> outline, Vector2 origin, Vector2 direction)
    {
        var nearest = float.PositiveInfinity;
        for (int i = 0, previous = outline.Length - 1; i < outline.Length; previous = i++)
        {
            var (toStart, edge) = (outline[previous] - origin, outline[i] - outline[previous]);
            var turn = Vector2.Cross(direction, edge);
            // Parallel edges are skipped, even one lying along the ray.
            if (turn == 0)
                continue;
            // From the origin along (2, 0), the edge (4, -1) to (4, 1) has turn 4, alongRay 8 / 4
            // = 2 and alongEdge 0.5.
            var (alongRay, alongEdge) = (Vector2.Cross(toStart, edge) / turn, Vector2.Cross(toStart, direction) / turn);
            if (alongRay >= 0 && alongEdge is >= 0 and <= 1)
                nearest = Math.Min(nearest, alongRay);
        }
        return nearest;
    }
}
