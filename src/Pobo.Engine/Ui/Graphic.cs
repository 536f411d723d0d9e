namespace Pobo.Engine;

/// <summary>Something that is drawn in its node's <see cref="UiRect"/>.</summary>
[Requires(typeof(UiRect))]
public abstract class Graphic : Renderer
{
    /// <summary>Whether a pointer that goes down here stops here, for the nearest handler at or above this node.</summary>
    public bool TakesPointers { get; set; }

    public UiRect Rect => field ??= Node.Need<UiRect>();

    public override Bounds LocalBounds => Rect.Rect;

    /// <summary>The size of a rectangle that is given none.</summary>
    internal virtual Vector2 NaturalSize => Vector2.Zero;

    internal sealed override void Draw(Painter painter)
    {
        if (Node.GetInParents<Control>() is { } control)
            Draw(painter, Node.LocalToWorld * control.Squash, Color * control.Shade);
        else
            Draw(painter, Node.LocalToWorld, Color);
    }

    internal override Drawable? Pick(Vector2 point) => TakesPointers && Rect.Contains(point) ? this : null;

    private protected abstract void Draw(Painter painter, Matrix3x2 toWorld, Color tint);
}
