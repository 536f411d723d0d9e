using SkiaSharp;

namespace Pobo.Engine;

/// <summary>A picture with a size and a pivot.</summary>
public abstract class Sprite : Asset
{
    public const float PixelsPerUnit = 100;

    /// <summary>In units, with the pivot at the origin.</summary>
    public Bounds Bounds { get; private protected set; }

    /// <summary>
    /// The pixels to draw where a unit of the sprite covers <paramref name="shown"/> pixels, in a window whose normal
    /// density is <paramref name="density"/>.
    /// </summary>
    internal abstract Raster? RasterFor(float density, float shown);

    /// <summary>As <see cref="RasterFor"/>, but what takes long is done on another thread, and meanwhile a raster of another size may stand in.</summary>
    internal virtual Raster? RasterSoon(float density, float shown) => RasterFor(density, shown);

    /// <summary>Draws the sprite at its normal size into an area of a canvas in memory, not of the graphics card.</summary>
    internal virtual void DrawPixels(SKCanvas canvas, SKRect area)
    {
        if (RasterFor(PixelsPerUnit, PixelsPerUnit) is { } raster)
            canvas.DrawImage(raster.Image, raster.Art, area, Painter.Smooth);
    }
}
