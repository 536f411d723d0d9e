namespace Pobo.Engine;

/// <summary>
/// A rectangle of UI, in art pixels, which holds its node at a distance from an anchor in the rectangle above.
/// Anchors and the pivot run from (0, 0) at the bottom left to (1, 1). Moving the node itself works too.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    [Authored]
    private Vector2 anchorMin = Middle;

    [Authored]
    private Vector2 anchorMax = Middle;

    [Authored]
    private Vector2 pivot = Middle;

    [Authored]
    private Vector2? size;

    // These two are only a way of writing: they are used up when the tree is built.
    [Authored]
    private Vector2? anchor;

    [Authored]
    private Vector2? position;

    /// <summary>The point of the parent's space from which the node was last placed. A copy needs it too.</summary>
    [Authored]
    private Vector2 placedFrom;

    /// <summary>Sets both corners of the anchor to one point.</summary>
    public Vector2 Anchor
    {
        get => (anchorMin + anchorMax) / 2;
        set => (AnchorMin, AnchorMax) = (value, value);
    }

    /// <summary>Where the two corners differ, the rectangle stretches with the one above.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Position
    {
        get => Node.LocalPosition.XY - placedFrom;
        set => Node.LocalPosition = new Vector3(placedFrom + value, Node.LocalPosition.Z);
    }

    /// <summary>The size, or where it stretches what is added to the anchor's. Unless given, it is that of the image.</summary>
    public Vector2 Size
    {
        get
        {
            if (size is { } given)
                return given;
            var natural = Node.Get<Graphic>()?.NaturalSize ?? Vector2.Zero;
            return new Vector2(anchorMin.X == anchorMax.X ? natural.X : 0, anchorMin.Y == anchorMax.Y ? natural.Y : 0);
        }
        set => size = value;
    }

    /// <summary>The rectangle in its node's space.</summary>
    public Bounds Rect
    {
        get
        {
            if (FillsScreen)
                return Bounds.Around(Vector2.Zero, Screen.OverlaySize);
            var whole = anchorMin == anchorMax ? Size : Size + Above.Size * (anchorMax - anchorMin);
            return new Bounds(-pivot * whole, (Vector2.One - pivot) * whole);
        }
    }

    private bool FillsScreen => Node.Get<Canvas>() is { IsOverlay: true };

    private Bounds Above => Node.Parent?.Get<UiRect>()?.Rect ?? default;

    /// <summary>Whether a point of the world, or of the overlay, lies in the rectangle.</summary>
    public bool Contains(Vector2 point) =>
        Matrix3x2.Invert(Node.LocalToWorld, out var toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));

    /// <summary>Where a screen position lies in this node's space.</summary>
    public Vector2 FromScreen(Vector2 screen) =>
        Node.ToLocal(new Vector3(IsOverScreen ? Screen.ToOverlay(screen) : Painter.ScreenToWorld(screen), 0)).XY;

    /// <summary>Where a point of this node's space lies on the screen.</summary>
    public Vector2 ToScreen(Vector2 local)
    {
        var point = Vector2.Transform(local, Node.LocalToWorld);
        return IsOverScreen ? Screen.FromOverlay(point) : Painter.WorldToScreen(point);
    }

    private bool IsOverScreen => Node.GetInParents<Canvas>() is { IsOverlay: true };

    /// <summary>Puts the rectangle's middle at a point of the parent's space.</summary>
    internal void CenterOn(Vector2 point)
    {
        FollowAnchor();
        var place = new Vector3(point - Rect.Center * Node.LocalScale.XY, Node.LocalPosition.Z);
        if (place != Node.LocalPosition)
            Node.LocalPosition = place;
    }

    protected internal override void OnBuilt()
    {
        (anchorMin, anchorMax) = (anchor ?? anchorMin, anchor ?? anchorMax);
        Position = position ?? Position;
        (anchor, position) = (null, null);
        FollowAnchor();
    }

    protected override void OnEnable() => FollowAnchor();

    protected override void OnAnimate() => FollowAnchor();

    private void Change(ref Vector2 setting, Vector2 value)
    {
        setting = value;
        FollowAnchor();
    }

    private void FollowAnchor()
    {
        if (FillsScreen)
            return;
        var above = Above;
        var from = above.Min + above.Size * Vector2.Lerp(anchorMin, anchorMax, pivot);
        if (from != placedFrom)
            (placedFrom, Position) = (from, Position);
    }
}
