using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pobo.Engine;

/// <summary>
/// A sprite whose pixels the game sets, counted from the bottom left. Changes show in the next picture. It is drawn in
/// tiles, so that a change costs the tiles it touches and not the whole picture.
/// </summary>
public sealed class PaintableSprite : Sprite, IDisposable
{
    private const int TileSide = 64;

    private readonly SKColor[] pixels;
    private readonly SKImage?[,] tiles;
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
        original.DrawPixels(canvas, SKRect.Create(Width, Height));
        pixels = bitmap.Pixels;
        tiles = new SKImage?[(Width - 1) / TileSide + 1, (Height - 1) / TileSide + 1];
    }

    public int Width { get; }
    public int Height { get; }

    /// <summary>How many pixels have been copied to be drawn, all told.</summary>
    internal long PixelsCopied { get; private set; }

    /// <summary>Clear outside the picture.</summary>
    public Color GetPixel(int x, int y)
    {
        var pixel = Holds(x, y) ? pixels[IndexOf(x, y)] : default;
        return Color.FromHex((uint)pixel).WithAlpha(pixel.Alpha / 255f);
    }

    /// <summary>Does nothing outside the picture.</summary>
    public void SetPixel(int x, int y, Color color) => Fill(x, y, x, y, color);

    public void Fill(Color color) => Fill(0, 0, Width - 1, Height - 1, color);

    /// <summary>Fills as much of a rectangle, its edges included, as lies in the picture.</summary>
    public void Fill(int left, int bottom, int right, int top, Color color)
    {
        var area = Cropped(new SKRectI(left, Height - 1 - top, right + 1, Height - bottom));
        if (area.Width <= 0 || area.Height <= 0)
            return;
        var paint = color.ToSkia();
        for (var row = area.Top; row < area.Bottom; row++)
            pixels.AsSpan(row * Width + area.Left, area.Width).Fill(paint);
        Forget(WithRim(area));
    }

    public void Dispose() => Release();

    internal void Draw(Painter painter, Matrix3x2 localToWorld, Color tint)
    {
        painter.Enter(
            Matrix3x2.CreateScale(Bounds.Size.X / Width, -Bounds.Size.Y / Height)
                * Matrix3x2.CreateTranslation(Bounds.Min.X, Bounds.Max.Y)
                * localToWorld
        );
        for (var column = 0; column < tiles.GetLength(0); column++)
        for (var row = 0; row < tiles.GetLength(1); row++)
        {
            var area = Cropped(SKRectI.Create(column * TileSide, row * TileSide, TileSide, TileSide));
            var held = WithRim(area);
            var inner = SKRect.Create(area.Left - held.Left, area.Top - held.Top, area.Width, area.Height);
            painter.Canvas.DrawImage(
                tiles[column, row] ??= ImageOf(held),
                inner,
                area,
                Painter.Smooth,
                painter.Tint(tint)
            );
        }
    }

    /// <summary>In one piece, for masks and quads.</summary>
    internal override Raster RasterFor(float density, float shown) =>
        raster ??= new Raster(ImageOf(SKRectI.Create(Width, Height)), Bounds);

    internal override void Release() => Forget(SKRectI.Create(Width, Height));

    private void Forget(SKRectI area)
    {
        raster?.Dispose();
        raster = null;
        for (var column = area.Left / TileSide; column <= (area.Right - 1) / TileSide; column++)
        for (var row = area.Top / TileSide; row <= (area.Bottom - 1) / TileSide; row++)
        {
            tiles[column, row]?.Dispose();
            tiles[column, row] = null;
        }
    }

    private SKImage ImageOf(SKRectI area)
    {
        var part = new SKColor[area.Width * area.Height];
        for (var row = 0; row < area.Height; row++)
            Array.Copy(pixels, (area.Top + row) * Width + area.Left, part, row * area.Width, area.Width);
        PixelsCopied += part.Length;
        return SKImage.FromPixelCopy(
            new SKImageInfo(area.Width, area.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul),
            MemoryMarshal.AsBytes(part.AsSpan())
        );
    }

    /// <summary>A tile also holds the pixels round it, so that tiles join without a seam when they are stretched.</summary>
    private SKRectI WithRim(SKRectI area) => Cropped(SKRectI.Inflate(area, 1, 1));

    private SKRectI Cropped(SKRectI area) => SKRectI.Intersect(area, SKRectI.Create(Width, Height));

    private bool Holds(int x, int y) => (uint)x < Width && (uint)y < Height;

    private int IndexOf(int x, int y) => (Height - 1 - y) * Width + x;
}
