using SkiaSharp;
using Svg.Skia;

namespace Pobo.Desktop;

internal static unsafe class WindowIcon
{
    private const int Side = 128;

    /// <summary>
    /// On any thread. The first SVG that a process reads costs it the loading of the whole SVG library, which is
    /// better done beside the work before the first picture than ahead of it.
    /// </summary>
    public static SKBitmap Draw()
    {
        using var file = typeof(WindowIcon).Assembly.GetManifestResourceStream("icon.svg")!;
        using var svg = new SKSvg();
        var picture = svg.Load(file)!;
        var bitmap = new SKBitmap(Side, Side, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Side / picture.CullRect.Width);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    public static void SetOn(SDL_Window* window, SKBitmap bitmap)
    {
        var icon = SDL_CreateSurfaceFrom(
            Side,
            Side,
            SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
