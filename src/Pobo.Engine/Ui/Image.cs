/*
 * Draws a rectangle as a plain colour, a stretched sprite or a panel with fixed edges. Draw
 * chooses: no sprite means the colour, a Border above zero goes to DrawSliced, and the rest is one
 * scaled sprite. With a Border, KeepAspect has no effect.
 */
using SkiaSharp;

namespace Pobo.Engine;

/// <summary>A sprite that fills its rectangle; without one, a plain colour.</summary>
public sealed class Image : Graphic, ISpriteHolder
{
    private const float PlainSize = 100;

    public Image() => TakesPointers = true;

    public Sprite? Sprite { get; set; }

    /// <summary>For panels: this many art pixels along each edge keep their size, and only the middle stretches.</summary>
    public float Border { get; set; }

    /// <summary>Fits the sprite into the rectangle without distorting it.</summary>
    public bool KeepAspect { get; set; }

    internal override Vector2 NaturalSize => Sprite?.Bounds.Size * Sprite.PixelsPerUnit ?? new Vector2(PlainSize);

    private protected override void Draw(Painter painter, Matrix3x2 toWorld, Color tint)
    {
        var area = LocalBounds;
        if (tint.A <= 0)
            return;
        if (Sprite == null)
        {
            painter.Enter(toWorld);
            painter.Canvas.DrawRect(area.ToSkia(), painter.Fill(tint));
        }
        else if (Border > 0)
            DrawSliced(painter, Sprite, area, toWorld, tint);
        else
        {
            // A sprite of 2 by 1 in an area of 100 by 100 gives scales of 50 and 100; KeepAspect
            // uses 50 for both, so it covers 100 by 50 around the centre.
            var scale = area.Size / Sprite.Bounds.Size;
            var toArea =
                Matrix3x2.CreateTranslation(-Sprite.Bounds.Center)
                * Matrix3x2.CreateScale(KeepAspect ? new Vector2(Math.Min(scale.X, scale.Y)) : scale)
                * Matrix3x2.CreateTranslation(area.Center);
            painter.DrawSprite(Sprite, toArea * toWorld, tint);
        }
    }

    private void DrawSliced(Painter painter, Sprite sprite, Bounds area, Matrix3x2 toWorld, Color tint)
    {
        var toArtPixels = Matrix3x2.CreateScale(Sprite.PixelsPerUnit);
        if (
            painter.EnterRaster(sprite, toArtPixels * toWorld) is not { } raster
            || !Matrix3x2.Invert(raster.ToSprite * toArtPixels, out var toRaster)
        )
            return;
        var art = sprite.Bounds.Transformed(toArtPixels);
        // The nine-patch call takes its middle in whole pixels of the raster image, hence the way
        // back from art pixels and the rounding.
        var middle = SKRectI.Round(art.Grown(-Border).Transformed(toRaster).ToSkia());
        var clearEdge = art.Transformed(toRaster).Min.X;
        // Grown by the raster's margin left of the art, so that the art itself, not the margin,
        // meets the area's edges.
        var target = area.Transformed(toRaster).Grown(clearEdge).ToSkia();
        painter.Canvas.DrawImageNinePatch(raster.Image, middle, target, SKFilterMode.Linear, painter.Tint(tint));
    }
}
