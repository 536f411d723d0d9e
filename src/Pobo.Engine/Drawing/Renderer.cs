namespace Pobo.Engine;

/// <summary>Draws something on its node, in a tint.</summary>
public abstract class Renderer : Drawable
{
    public Color Color { get; set; } = Color.White;

    /// <summary>What is drawn, in the node's space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>What is drawn, in the world.</summary>
    public virtual Bounds Bounds => LocalBounds.Transformed(Node.LocalToWorld);

    internal override Bounds? Reach => Bounds;
}
