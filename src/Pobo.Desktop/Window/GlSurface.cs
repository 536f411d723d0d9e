using System.Diagnostics;
using SkiaSharp;

namespace Pobo.Desktop;

/// <summary>
/// Draws with OpenGL. Skia keeps each large sprite's pixels as a texture; small ones share the pages of the atlas,
/// textures of our own.
/// </summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const long TextureBudget = 256L << 20;

    /// <summary>
    /// A texture that no frame has used for this long is given back. Skia would otherwise keep the textures of
    /// pictures long gone, to be used again, until the budget is full: after a few scenes, that is all of it.
    /// </summary>
    private const long UnusedMilliseconds = 5000;
    private const uint GlRenderer = 0x1F01;

    /// <summary>How often the unused textures are looked for: a second.</summary>
    private static readonly long PurgeInterval = Stopwatch.Frequency;

    private readonly SDL_Window* window;
    private readonly SDL_GLContextState* context;
    private readonly GRGlInterface? functions;
    private readonly GRContext? skia;
    private readonly GlTexturePages? pages;
    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas canvas = null!;
    private (int Width, int Height) size;
    private long lastPurge;

    private GlSurface(SDL_Window* window)
    {
        this.window = window;
        context = SDL_GL_CreateContext(window);
        // Some loaders answer any name with an address, and Skia would then call EGL where there is none.
        if (context != null)
            functions = GRGlInterface.Create(name =>
                name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
            );
        if (functions != null)
            skia = GRContext.CreateGl(functions);
        if (skia != null)
            pages = GlTexturePages.For(skia, name => SDL_GL_GetProcAddress(name));
        if (pages != null)
            TexturePages.Offer(skia!, pages);
    }

    public string Name =>
        "OpenGL on "
        + PtrToStringUTF8(((delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"))(GlRenderer));

    public long TextureBytes
    {
        get
        {
            if (skia == null)
                return 0;
            skia.GetResourceCacheUsage(out _, out var bytes);
            return bytes + (pages?.Bytes ?? 0);
        }
    }

    /// <summary>To be called before the window is made.</summary>
    public static void AskForFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>None when this machine has no OpenGL that will do.</summary>
    public static GlSurface? Open(SDL_Window* window)
    {
        var opened = new GlSurface(window);
        if (opened.skia == null)
        {
            opened.Dispose();
            return null;
        }
        opened.skia.SetResourceCacheLimit(TextureBudget);
        SDL_GL_SetSwapInterval(1);
        return opened;
    }

    public void Show(DrawFrame draw)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        if (size != (width, height))
            Resize(width, height);
        if (surface == null)
            return;
        draw(canvas, width, height);
        skia!.Flush();
        SDL_GL_SwapWindow(window);
        if (Stopwatch.GetTimestamp() - lastPurge > PurgeInterval)
        {
            skia.PurgeUnusedResources(UnusedMilliseconds);
            lastPurge = Stopwatch.GetTimestamp();
        }
    }

    /// <summary>All that lives on the GPU goes here, while the context is still current.</summary>
    public void Dispose()
    {
        surface?.Dispose();
        target?.Dispose();
        if (skia != null)
            TexturePages.Withdraw(skia);
        pages?.CloseAll();
        skia?.AbandonContext(releaseResources: true);
        skia?.Dispose();
        functions?.Dispose();
        if (context != null)
            SDL_GL_DestroyContext(context);
    }

    private void Resize(int width, int height)
    {
        surface?.Dispose();
        target?.Dispose();
        size = (width, height);
        var frameBuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        target = new GRBackendRenderTarget(width, height, sampleCount: 0, StencilBits, frameBuffer);
        surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        canvas = surface?.Canvas!;
    }
}
