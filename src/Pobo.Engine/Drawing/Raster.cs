using SkiaSharp;

namespace Pobo.Engine;

/// <summary>
/// A sprite as pixels, at one size. Skia keeps a texture of it for as long as it lives; where frames are drawn with the
/// graphics card, vector art is kept as that texture alone once it has been drawn.
/// </summary>
internal sealed class Raster : IDisposable
{
    public const int LongestSide = 8190;
    private static long liveBytes;
    private static long madeBytes;
    private static long textureOnlyBytes;

    [ThreadStatic]
    private static long madeHere;
    private readonly Lock gate = new();
    private readonly bool isVectorArt;
    private SKImage image;
    private Textures? textures;
    private bool isNoted;
    private SKShader? shader;
    private SKShader? repeatingShader;
    private int isDisposed;

    /// <summary>The image covers the bounds, but for a transparent border of that many pixels.</summary>
    public Raster(SKImage image, Bounds bounds, int border = 0)
        : this(image, bounds, border, isVectorArt: false) { }

    private Raster(SKImage image, Bounds bounds, int border, bool isVectorArt)
    {
        this.image = image;
        this.isVectorArt = isVectorArt;
        Interlocked.Add(ref liveBytes, image.Info.BytesSize64);
        Art = new SKRectI(border, border, image.Width - border, image.Height - border);
        var pixel = bounds.Size / new Vector2(image.Width - 2 * border, image.Height - 2 * border);
        ToSprite =
            Matrix3x2.CreateTranslation(-border, -border)
            * Matrix3x2.CreateScale(pixel.X, -pixel.Y)
            * Matrix3x2.CreateTranslation(bounds.Min.X, bounds.Max.Y);
    }

    /// <summary>To be drawn; its pixels may be on the graphics card alone.</summary>
    public SKImage Image
    {
        get
        {
            if (isVectorArt && !isNoted && Textures.Drawing is { } drawing)
            {
                isNoted = true;
                drawing.Note(this);
            }
            return image;
        }
    }

    /// <summary>The pixels of all rasters alive now, in bytes.</summary>
    public static long LiveBytes => Interlocked.Read(ref liveBytes);

    /// <summary>The pixels that vector art has been drawn into so far, in bytes.</summary>
    public static long MadeBytes => Interlocked.Read(ref madeBytes);

    /// <summary>The part of <see cref="MadeBytes"/> drawn on the calling thread, in bytes.</summary>
    public static long MadeOnThisThread => madeHere;

    /// <summary>The part of <see cref="LiveBytes"/> kept as textures alone, in bytes.</summary>
    public static long TextureOnlyBytes => Interlocked.Read(ref textureOnlyBytes);

    /// <summary>The image less its border.</summary>
    public SKRectI Art { get; }

    /// <summary>From the image's pixels to the sprite's units.</summary>
    public Matrix3x2 ToSprite { get; }

    /// <summary>The image as a paint, transparent all round it.</summary>
    public SKShader Shader => shader ??= Image.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, Painter.Smooth);

    /// <summary>The art as a paint that repeats in all directions.</summary>
    public SKShader RepeatingShader => repeatingShader ??= Repeat();

    /// <summary>
    /// Draws vector art into pixels. A transparent border keeps its edges smooth when it is turned; art that is opaque
    /// all over gets none, so that backdrops join without a seam and are drawn without blending.
    /// </summary>
    public static Raster Of(SKPicture picture, Bounds bounds, float density)
    {
        var size = Vector2.Clamp(Vector2.Round(bounds.Size * density), Vector2.One, new Vector2(LongestSide));
        var (width, height) = ((int)size.X, (int)size.Y);
        using var bitmap = new SKBitmap(width + 2, height + 2, SKColorType.Rgba8888, SKAlphaType.Premul);
        Interlocked.Add(ref madeBytes, bitmap.Info.BytesSize64);
        madeHere += bitmap.Info.BytesSize64;
        var inner = SKRectI.Create(1, 1, width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.ClipRect(inner);
            canvas.Translate(1, 1);
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
        using var all = bitmap.PeekPixels();
        using var art = all.ExtractSubset(inner)!;
        if (!art.ComputeIsOpaque())
            return new Raster(SKImage.FromPixelCopy(all), bounds, border: 1, isVectorArt: true);
        using var opaque = art.WithAlphaType(SKAlphaType.Opaque);
        return new Raster(SKImage.FromPixelCopy(opaque), bounds, border: 0, isVectorArt: true);
    }

    /// <summary>Keeps the image as a texture alone, which the context has made of it. On the game's thread, while it draws.</summary>
    public void KeepAsTexture(GRContext context, Textures textures)
    {
        lock (gate)
        {
            if (isDisposed == 1 || image.IsTextureBacked || repeatingShader != null)
                return;
            var texture = image.ToTextureImage(context);
            if (texture == null)
                return;
            Interlocked.Add(ref textureOnlyBytes, texture.Info.BytesSize64);
            this.textures = textures;
            image.Dispose();
            image = texture;
            shader?.Dispose();
            shader = null;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            if (Interlocked.Exchange(ref isDisposed, 1) == 1)
                return;
            Interlocked.Add(ref liveBytes, -image.Info.BytesSize64);
            if (textures == null)
            {
                shader?.Dispose();
                repeatingShader?.Dispose();
                image.Dispose();
                return;
            }
            // Textures are the drawing thread's to free, and another may be giving this back.
            Interlocked.Add(ref textureOnlyBytes, -image.Info.BytesSize64);
            if (shader != null)
                textures.Drop(shader);
            if (repeatingShader != null)
                textures.Drop(repeatingShader);
            textures.Drop(image);
        }
    }

    private SKShader Repeat()
    {
        if (image.IsTextureBacked && textures?.Context is { } context)
        {
            using var texture = image.Subset(context, Art);
            return texture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth);
        }
        using var all = SKBitmap.FromImage(Image);
        using var art = new SKBitmap();
        all.ExtractSubset(art, Art);
        return art.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth);
    }
}
