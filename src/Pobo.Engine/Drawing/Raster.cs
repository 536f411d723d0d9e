using SkiaSharp;

namespace Pobo.Engine;

/// <summary>
/// A sprite as pixels, at one size. Skia keeps a texture of it for as long as it lives; where frames are drawn with the
/// graphics card, vector art is kept as that texture alone once it has been drawn.
/// </summary>
internal sealed class Raster : IDisposable
{
    public const int LongestSide = 8190;

    /// <summary>Tinted copies kept in the atlas; more tints are multiplied as they are drawn.</summary>
    private const int MostTints = 16;

    /// <summary>A tint is made into a copy once it has been drawn in this many steps after the first, each in turn.</summary>
    private const int StepsToBake = 2;
    private static long liveBytes;
    private static long madeBytes;
    private static long textureOnlyBytes;

    [ThreadStatic]
    private static long madeHere;
    private readonly Lock gate = new();
    private readonly bool isVectorArt;
    private readonly bool isOpaque;
    private readonly long bytes;
    private readonly int width;
    private readonly int height;

    /// <summary>None while the pixels are in the atlas alone.</summary>
    private SKImage? image;
    private AtlasSlot? plainSlot;
    private readonly (SKColor Tint, AtlasSlot Slot)[]? tints;
    private int tintCount;
    private bool isTinted;
    private int placedAt;

    /// <summary>Tints drawn lately and not made into copies yet.</summary>
    private readonly (SKColor Tint, int Since, int Last)[]? seen;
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
        (isOpaque, bytes, width, height) = (border == 0, image.Info.BytesSize64, image.Width, image.Height);
        Interlocked.Add(ref liveBytes, bytes);
        // Room for its tints from the start, on the thread that makes it, so that drawing one allocates nothing.
        if (isVectorArt && !isOpaque && Atlas.Takes(width, height))
            (seen, tints) = (new (SKColor, int, int)[MostTints], new (SKColor, AtlasSlot)[MostTints]);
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
            return image ?? CopyOutOfAtlas();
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

    /// <summary>
    /// Draws it with its top left corner at the canvas's origin, multiplied by the tint. Where the frame is drawn with
    /// an atlas, small vector art moves into it when first drawn and is drawn from there. A tint that stays from one
    /// step to the next is then made into the pixels of a copy of its own, so that the card draws it in one go with the
    /// rest; a tint that changes as it is drawn, more tints than a few, or a raster whose pixels are on the card alone
    /// are multiplied as they are drawn.
    /// </summary>
    public void Draw(Painter painter, Color tint)
    {
        var color = tint.ToSkia().WithAlpha(255);
        if (isVectorArt && !isOpaque)
        {
            // A canvas that records, as the bench's does, draws from the places made by the last frame.
            var atlas = Textures.Drawing?.Atlas;
            if (color != SKColors.White && (SlotFor(color) ?? Bake(color, atlas)) is { } baked)
            {
                DrawFrom(painter.Canvas, baked, painter.Tint(Color.White.WithAlpha(tint.A)));
                return;
            }
            if ((SlotFor(SKColors.White) ?? Place(SKColors.White, atlas)) is { } plain)
            {
                DrawFrom(painter.Canvas, plain, painter.Tint(tint));
                if (!isTinted && image != null && Clock.Frame - placedAt > StepsToBake)
                    DropPixels();
                return;
            }
        }
        painter.Canvas.DrawImage(Image, 0, 0, Painter.Smooth, painter.Tint(tint));
    }

    /// <summary>Keeps the image as a texture alone, which the context has made of it. On the game's thread, while it draws.</summary>
    public void KeepAsTexture(GRContext context, Textures textures)
    {
        lock (gate)
        {
            if (isDisposed == 1 || image is null or { IsTextureBacked: true } || repeatingShader != null)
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
            Interlocked.Add(ref liveBytes, -bytes);
            if (textures == null)
            {
                shader?.Dispose();
                repeatingShader?.Dispose();
                image?.Dispose();
                return;
            }
            // Textures are the drawing thread's to free, and another may be giving this back.
            if (image is null or { IsTextureBacked: true })
                Interlocked.Add(ref textureOnlyBytes, -bytes);
            if (shader != null)
                textures.Drop(shader);
            if (repeatingShader != null)
                textures.Drop(repeatingShader);
            if (image != null)
                textures.Drop(image);
            if (plainSlot is { } plain)
                textures.Give(plain);
            for (var i = 0; i < tintCount; i++)
                textures.Give(tints![i].Slot);
        }
    }

    private void DrawFrom(SKCanvas canvas, AtlasSlot slot, SKPaint paint) =>
        canvas.DrawImage(slot.Page.Image, slot.Source, new SKRect(0, 0, width, height), Painter.Smooth, paint);

    /// <summary>Its place in the atlas in that tint, if it has one; white for none.</summary>
    private AtlasSlot? SlotFor(SKColor tint)
    {
        var found = tint == SKColors.White ? plainSlot : null;
        for (var i = 0; i < tintCount && found == null; i++)
            if (tints![i].Tint == tint)
                found = tints[i].Slot;
        // The pages of a window gone are drawn from no more.
        return found is { Page.IsClosed: false } ? found : null;
    }

    /// <summary>
    /// A tint drawn in every step for a few steps is made into a copy; until then it is only noted, with the steps in
    /// which it was drawn first and last.
    /// </summary>
    private AtlasSlot? Bake(SKColor tint, Atlas? atlas)
    {
        isTinted = true;
        if (atlas == null || tintCount == MostTints)
            return null;
        var now = Clock.Frame;
        if (seen == null)
            return null;
        var oldest = 0;
        for (var i = 0; i < seen.Length; i++)
        {
            var (color, since, last) = seen[i];
            if (color == tint && last >= now - 1)
            {
                if (now - since >= StepsToBake)
                    return Place(tint, atlas);
                seen[i] = (color, since, now);
                return null;
            }
            if (last < seen[oldest].Last)
                oldest = i;
        }
        seen[oldest] = (tint, now, now);
        return null;
    }

    /// <summary>Makes it a place in the atlas in that tint, if it can.</summary>
    private AtlasSlot? Place(SKColor tint, Atlas? atlas)
    {
        if (atlas == null || tint != SKColors.White && tintCount == MostTints || !Atlas.Takes(width, height))
            return null;
        lock (gate)
        {
            if (
                isDisposed == 1
                || image is null or { IsTextureBacked: true }
                || shader != null
                || repeatingShader != null
            )
                return null;
            if (!atlas.TryPlace(image, tint, out var slot))
                return null;
            textures = Textures.Drawing;
            if (tint == SKColors.White)
                plainSlot = slot;
            else
            {
                tints![tintCount++] = (tint, slot);
            }
            placedAt = Clock.Frame;
            return slot;
        }
    }

    /// <summary>
    /// Pixels drawn for a few steps in no tint are wanted no more; those tinted may be wanted in another, and are kept.
    /// </summary>
    private void DropPixels()
    {
        lock (gate)
        {
            if (isDisposed == 1 || image is null or { IsTextureBacked: true })
                return;
            Interlocked.Add(ref textureOnlyBytes, bytes);
            image.Dispose();
            image = null;
        }
    }

    /// <summary>For the few ways of drawing that need a texture of its own: a copy of its place in the atlas.</summary>
    private SKImage CopyOutOfAtlas()
    {
        lock (gate)
        {
            if (image == null && plainSlot is { } place && textures?.Context is { } context)
                image = place.Page.Image.Subset(context, SKRectI.Round(place.Source));
            return image ?? throw new ObjectDisposedException(nameof(Raster));
        }
    }

    private SKShader Repeat()
    {
        var whole = Image;
        if (whole.IsTextureBacked && textures?.Context is { } context)
        {
            using var texture = whole.Subset(context, Art);
            return texture.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth);
        }
        using var all = SKBitmap.FromImage(whole);
        using var art = new SKBitmap();
        all.ExtractSubset(art, Art);
        return art.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth);
    }
}
