namespace Pobo.Engine;

/// <summary>A picture that is never seen itself: those who name it as their mask show only where it is opaque.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shows them only where it is not.</summary>
    public bool Inverted { get; set; }

    public Bounds Bounds => (Sprite?.Bounds ?? default).Transformed(Node.LocalToWorld);
}
