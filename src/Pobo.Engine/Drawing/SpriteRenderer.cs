/*
 * Draws a sprite at its node, optionally mirrored; without one it draws nothing and has empty
 * bounds.
 */
namespace Pobo.Engine;

public sealed class SpriteRenderer : Renderer, ISpriteHolder
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override Bounds LocalBounds => Sprite?.Bounds.Transformed(Flip) ?? default;

    /// <summary>
    /// Mirrors about the origin, where the sprite's pivot lies.
    /// </summary>
    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    internal override void Draw(Painter painter)
    {
        if (Sprite != null)
            painter.DrawSprite(Sprite, Flip * Node.LocalToWorld, Color);
    }
}
