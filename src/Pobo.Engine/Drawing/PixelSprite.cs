using SkiaSharp;

namespace Pobo.Engine;

/// <summary>A sprite from the bytes of a PNG, JPEG or WebP picture, such as a download.</summary>
public sealed class PixelSprite : Sprite
{
    private readonly Raster raster;

    private PixelSprite(SKImage image, Vector2 pivot)
    {
        var size = new Vector2(image.Width, image.Height) / PixelsPerUnit;
        Bounds = new Bounds(-pivot * size, (Vector2.One - pivot) * size);
        raster = new Raster(image, Bounds);
    }

    /// <summary>
    /// None when the bytes are not a whole picture of a sensible size. The pivot runs from (0, 0) at the bottom left
    /// to (1, 1), and is the centre unless given.
    /// </summary>
    public static PixelSprite? Decode(byte[] bytes, Vector2? pivot = null)
    {
        using var file = PictureFile.Open(bytes);
        return file?.Decode(frame: 0) is { } image ? new PixelSprite(image, pivot ?? new Vector2(0.5f)) : null;
    }

    internal override Raster RasterFor(float density, float shown) => raster;
}
