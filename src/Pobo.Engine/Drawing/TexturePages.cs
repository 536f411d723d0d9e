using SkiaSharp;

namespace Pobo.Engine;

/// <summary>
/// Large textures that a window drawing with the graphics card lends for keeping many small pictures side by side,
/// so that a frame can draw a run of sprites from one texture in one go instead of one texture each. Only the thread
/// that draws with the context calls these.
/// </summary>
public abstract class TexturePages
{
    private static readonly Lock Gate = new();
    private static readonly List<(nint Context, TexturePages Pages)> Offered = [];

    /// <summary>Pages for frames drawn with the context, until it is withdrawn.</summary>
    public static void Offer(GRContext context, TexturePages pages)
    {
        lock (Gate)
        {
            Withdraw(context);
            Offered.Add((context.Handle, pages));
        }
    }

    public static void Withdraw(GRContext context)
    {
        lock (Gate)
            Offered.RemoveAll(offer => offer.Context == context.Handle);
    }

    /// <summary>None where the context lends no pages.</summary>
    internal static TexturePages? For(GRRecordingContext context)
    {
        lock (Gate)
            foreach (var (handle, pages) in Offered)
                if (handle == context.Handle)
                    return pages;
        return null;
    }

    /// <summary>
    /// A new square page of premultiplied RGBA, none when the card has no room. What has not been written into it is
    /// never drawn, and may hold anything.
    /// </summary>
    public abstract SKImage? Open(int size);

    /// <summary>
    /// Copies rows of premultiplied RGBA into the page; what is already drawn from other parts of it stays. False when
    /// the card did not take them.
    /// </summary>
    public abstract bool Write(SKImage page, nint pixels, SKRectI area);

    /// <summary>The page is no longer drawn from.</summary>
    public abstract void Close(SKImage page);
}
