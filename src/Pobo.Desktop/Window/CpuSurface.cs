/*
 * Lets Skia draw into a surface in memory, then copies the finished frame to the window's own
 * surface and presents it.
 */
using SkiaSharp;

namespace Pobo.Desktop;

/// <summary>Draws in memory and copies that to the window, for machines without OpenGL.</summary>
internal sealed unsafe class CpuSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;
    private SKCanvas canvas = null!;

    public string Name => "the processor";

    public void Show(DrawFrame draw)
    {
        var shown = SDL_GetWindowSurface(window);
        if (shown == null || shown->w == 0 || shown->h == 0)
            return;
        if (pixels == null || pixels->w != shown->w || pixels->h != shown->h)
            Resize(shown->w, shown->h);
        draw(canvas, pixels->w, pixels->h);
        SDL_BlitSurface(pixels, null, shown, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // Skia draws straight into the memory of pixels, so its surface must go before that memory
        // does.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }

    private void Resize(int width, int height)
    {
        Dispose();
        pixels = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        // On a little-endian machine XRGB8888 lies in memory as blue, green, red and an unused
        // byte, the order of Bgra8888.
        surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888), pixels->pixels, pixels->pitch);
        canvas = surface.Canvas;
    }
}
