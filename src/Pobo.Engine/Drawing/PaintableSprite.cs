using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pobo.Engine;

/// <summary>A sprite whose pixels the game sets, counted from the bottom left. Changes show in the next picture.</summary>
public sealed class PaintableSprite : Sprite, IDisposable
{
    private readonly SKColor[] pixels;
    private Raster? raster;

    /// <summary>Starts as a copy of another sprite, at 100 pixels to a unit, and leaves that one as it is.</summary>
    public PaintableSprite(Sprite original)
    {
        Bounds = original.Bounds;
        var size = Vector2.Clamp(
            Vector2.Round(Bounds.Size * PixelsPerUnit),
            Vector2.One,
            new Vector2(Raster.LongestSide)
        );
        (Width, Height) = ((int)size.X, (int)size.Y);
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (original.RasterFor(PixelsPerUnit, PixelsPerUnit) is { } picture)
            canvas.DrawImage(picture.Image, picture.Art, SKRect.Create(Width, Height), Painter.Smooth);
        pixels = bitmap.Pixels;
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Clear outside the picture.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Holds(x, y) ? pixels[IndexOf(x, y)] : default;
        return Color.FromHex((uint)pixel).WithAlpha(pixel.Alpha / 255f);
    }

    /// <summary>Does nothing outside the picture.</summary>
    public void SetPixel(int x, int y, Color color)
    {
        if (!Holds(x, y))
            return;
        pixels[IndexOf(x, y)] = color.ToSkia();
        Release();
    }

    public void Fill(Color color)
    {
        Array.Fill(pixels, color.ToSkia());
        Release();
    }

    public void Dispose() => Release();

    internal override Raster RasterFor(float density, float shown) =>
        raster ??= new Raster(
            SKImage.FromPixelCopy(
                new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Unpremul),
                MemoryMarshal.AsBytes(pixels.AsSpan())
            ),
            Bounds
        );

    internal override void Release()
    {
        raster?.Dispose();
        raster = null;
    }

    private bool Holds(int x, int y) => (uint)x < Width && (uint)y < Height;

    private int IndexOf(int x, int y) => (Height - 1 - y) * Width + x;
}
