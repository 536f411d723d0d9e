namespace Pobo.Engine;

/// <summary>Something with a place in the drawing order: by sorting order, then by z from far to near, then by tree order.</summary>
public abstract class Drawable : Component
{
    public int SortingOrder { get; set; }

    /// <summary>When given, this is seen only inside the mask.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>What may be drawn on, in the world; none when that is not known. What lies outside the view is skipped.</summary>
    internal virtual Bounds? Reach => null;

    internal abstract void Draw(Painter painter);

    /// <summary>The piece of UI, this or one within it, that takes a pointer at the world point.</summary>
    internal virtual Drawable? Pick(Vector2 point) => null;
}
