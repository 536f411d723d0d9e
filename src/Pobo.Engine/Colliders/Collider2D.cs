namespace Pobo.Engine;

/// <summary>A shape that queries can hit (see <see cref="Colliders"/>). Nothing bounces off it: there are no dynamics.</summary>
public abstract class Collider2D : Component
{
    private const float EdgeTolerance = 1e-5f;

    private Vector2[] outline = [];
    private Bounds bounds;
    private int tracedPlacement = -1;

    public Vector2 Offset
    {
        get;
        set => field = Reshaped(value);
    }

    public bool IsTrigger { get; set; }

    /// <summary>In the world. A collider that is disabled still tells them.</summary>
    public Bounds Bounds
    {
        get
        {
            Trace();
            return bounds;
        }
    }

    /// <summary>The corners of the shape in the world.</summary>
    public ReadOnlySpan<Vector2> Outline
    {
        get
        {
            Trace();
            return outline;
        }
    }

    private protected abstract int CornerCount { get; }

    public bool Contains(Vector2 point) =>
        IsActiveAndEnabled
        && Bounds.Contains(point)
        && (Polygons.Contains(outline, point) || Polygons.IsNearEdge(outline, point, EdgeTolerance));

    protected override void OnEnable() => Colliders.Live.Add(this);

    protected override void OnDisable() => Colliders.Live.Remove(this);

    /// <summary>A corner of the shape, before the offset.</summary>
    private protected abstract Vector2 Corner(int index);

    /// <summary>Passes a new value through, noting that the outline must be traced again.</summary>
    private protected T Reshaped<T>(T value)
    {
        tracedPlacement = -1;
        return value;
    }

    /// <summary>
    /// What a collider without a size covers, in its node's space: the node's picture; without one, the pictures
    /// below it; without those, the collider of the node above.
    /// </summary>
    private protected Bounds? PictureBounds()
    {
        if (Node.Get<SpriteRenderer>() is { Sprite: not null } own)
            return own.LocalBounds;
        if (!Matrix3x2.Invert(Node.LocalToWorld, out var toLocal))
            return null;
        var below = Node.GetAllInChildren<SpriteRenderer>()
            .Where(renderer => renderer.Sprite != null)
            .Select(renderer => renderer.LocalBounds.Transformed(renderer.Node.LocalToWorld * toLocal))
            .ToList();
        return below.Count > 0
            ? below.Aggregate((a, b) => a.Union(b))
            : Node.Parent?.Get<Collider2D>()?.Bounds.Transformed(toLocal);
    }

    private void Trace()
    {
        if (tracedPlacement == Node.PlacementVersion)
            return;
        tracedPlacement = Node.PlacementVersion;
        Array.Resize(ref outline, CornerCount);
        for (var i = 0; i < outline.Length; i++)
            outline[i] = Vector2.Transform(Corner(i) + Offset, Node.LocalToWorld);
        bounds = Bounds.Of(outline);
    }
}
