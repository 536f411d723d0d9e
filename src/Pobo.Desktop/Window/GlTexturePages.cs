using SkiaSharp;

namespace Pobo.Desktop;

/// <summary>Pages of the atlas as OpenGL textures of our own, filled in part while Skia draws from the rest.</summary>
internal sealed unsafe class GlTexturePages : TexturePages
{
    private const uint Texture2D = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const int Rgba8 = 0x8058;
    private const uint UnsignedByte = 0x1401;
    private const uint MinFilter = 0x2801;
    private const uint MagFilter = 0x2800;
    private const uint WrapS = 0x2802;
    private const uint WrapT = 0x2803;
    private const int Linear = 0x2601;
    private const int ClampToEdge = 0x812F;
    private const uint UnpackAlignment = 0x0CF5;
    private const uint UnpackRowLength = 0x0CF2;
    private const uint UnpackSkipRows = 0x0CF3;
    private const uint UnpackSkipPixels = 0x0CF4;
    private const uint PixelUnpackBuffer = 0x88EC;
    private const uint NoError = 0;
    private const int MostErrorsKept = 8;

    private readonly GRContext skia;
    private readonly Dictionary<nint, uint> names = [];
    private readonly delegate* unmanaged<int, uint*, void> genTextures;
    private readonly delegate* unmanaged<int, uint*, void> deleteTextures;
    private readonly delegate* unmanaged<uint, uint, void> bindTexture;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texImage2D;
    private readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> texSubImage2D;
    private readonly delegate* unmanaged<uint, uint, int, void> texParameteri;
    private readonly delegate* unmanaged<uint, int, void> pixelStorei;
    private readonly delegate* unmanaged<uint, uint, void> bindBuffer;
    private readonly delegate* unmanaged<uint> getError;
    private bool isClosed;

    /// <summary>Of the pages open now.</summary>
    public long Bytes { get; private set; }

    private GlTexturePages(GRContext skia, Func<string, nint> find)
    {
        this.skia = skia;
        genTextures = (delegate* unmanaged<int, uint*, void>)find("glGenTextures");
        deleteTextures = (delegate* unmanaged<int, uint*, void>)find("glDeleteTextures");
        bindTexture = (delegate* unmanaged<uint, uint, void>)find("glBindTexture");
        texImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find("glTexImage2D");
        texSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)find(
            "glTexSubImage2D"
        );
        texParameteri = (delegate* unmanaged<uint, uint, int, void>)find("glTexParameteri");
        pixelStorei = (delegate* unmanaged<uint, int, void>)find("glPixelStorei");
        bindBuffer = (delegate* unmanaged<uint, uint, void>)find("glBindBuffer");
        getError = (delegate* unmanaged<uint>)find("glGetError");
    }

    /// <summary>None where the context lacks a function that the pages need.</summary>
    public static GlTexturePages? For(GRContext skia, Func<string, nint> find)
    {
        string[] needed =
        [
            "glGenTextures",
            "glDeleteTextures",
            "glBindTexture",
            "glTexImage2D",
            "glTexSubImage2D",
            "glTexParameteri",
            "glPixelStorei",
            "glBindBuffer",
            "glGetError",
        ];
        return needed.All(name => find(name) != 0) ? new GlTexturePages(skia, find) : null;
    }

    public override SKImage? Open(int size)
    {
        if (isClosed)
            return null;
        uint name;
        genTextures(1, &name);
        Unpack();
        ClearErrors();
        bindTexture(Texture2D, name);
        texParameteri(Texture2D, MinFilter, Linear);
        texParameteri(Texture2D, MagFilter, Linear);
        texParameteri(Texture2D, WrapS, ClampToEdge);
        texParameteri(Texture2D, WrapT, ClampToEdge);
        // Left unfilled: each picture is written with a transparent frame, and nothing is drawn from beyond it.
        texImage2D(Texture2D, 0, Rgba8, size, size, 0, Rgba, UnsignedByte, null);
        var failed = getError() != NoError;
        bindTexture(Texture2D, 0);
        Settle();
        if (failed)
        {
            deleteTextures(1, &name);
            return null;
        }
        using var backend = new GRBackendTexture(size, size, false, new GRGlTextureInfo(Texture2D, name, (uint)Rgba8));
        var page = SKImage.FromTexture(
            skia,
            backend,
            GRSurfaceOrigin.TopLeft,
            SKColorType.Rgba8888,
            SKAlphaType.Premul
        );
        if (page == null)
        {
            deleteTextures(1, &name);
            return null;
        }
        names[page.Handle] = name;
        Bytes += (long)size * size * 4;
        return page;
    }

    public override bool Write(SKImage page, nint pixels, SKRectI area)
    {
        if (isClosed || !names.TryGetValue(page.Handle, out var name))
            return false;
        Unpack();
        bindTexture(Texture2D, name);
        ClearErrors();
        texSubImage2D(Texture2D, 0, area.Left, area.Top, area.Width, area.Height, Rgba, UnsignedByte, (void*)pixels);
        var written = getError() == NoError;
        bindTexture(Texture2D, 0);
        Settle();
        return written;
    }

    public override void Close(SKImage page)
    {
        if (names.Remove(page.Handle, out var name) && !isClosed)
        {
            Bytes -= (long)page.Width * page.Height * 4;
            // Skia may still have draws of the page to make; they go first.
            skia.Flush();
            page.Dispose();
            deleteTextures(1, &name);
            Settle();
        }
        else
            page.Dispose();
    }

    /// <summary>The context is going: its textures go with it.</summary>
    public void CloseAll()
    {
        foreach (var name in names.Values)
        {
            var each = name;
            deleteTextures(1, &each);
        }
        names.Clear();
        Bytes = 0;
        isClosed = true;
    }

    /// <summary>
    /// Skia keeps its own idea of what is bound, and takes an error left behind for one of its own: it must look
    /// again, and find none. A context without buffers for pixels, for one, refuses to unbind one.
    /// </summary>
    private void Settle()
    {
        ClearErrors();
        skia.ResetContext(GRGlBackendState.All);
    }

    /// <summary>Each kind of error is kept once; a lost context may answer with one for ever.</summary>
    private void ClearErrors()
    {
        for (var i = 0; i < MostErrorsKept && getError() != NoError; i++) { }
    }

    /// <summary>Rows tightly packed, read from memory and not from a buffer.</summary>
    private void Unpack()
    {
        bindBuffer(PixelUnpackBuffer, 0);
        pixelStorei(UnpackAlignment, 4);
        pixelStorei(UnpackRowLength, 0);
        pixelStorei(UnpackSkipRows, 0);
        pixelStorei(UnpackSkipPixels, 0);
    }
}
