using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pobo.Engine;

/// <summary>A place in a page of the atlas: the picture lies in <see cref="Source"/>, a transparent pixel all round it.</summary>
internal readonly record struct AtlasSlot(Atlas.Page Page, SKRectI Area)
{
    public SKRect Source => new(Area.Left + 1, Area.Top + 1, Area.Right - 1, Area.Bottom - 1);
}

/// <summary>
/// Keeps the small pictures of the sprites in a few large textures, so that the graphics card draws a run of sprites
/// in one go. A page is cut into shelves, each as high as a class of pictures; a picture takes the first gap on a
/// shelf of its class that is wide enough. A picture given back leaves a gap for the next; a page left empty is closed.
/// Only the game's thread, while it draws, uses it.
/// </summary>
internal sealed class Atlas : IDisposable
{
    /// <summary>Small enough that a page soon empties and closes, as the pictures of a room are given back.</summary>
    public const int PageSize = 1024;

    /// <summary>Longer pictures keep a texture of their own: they are few, and would leave wide gaps on the shelves.</summary>
    public const int LongestSide = 512;

    private readonly TexturePages pages;
    private readonly List<Page> open = [];
    private readonly SKPixmap pixels = new();

    /// <summary>Where a picture is framed before it goes to the card; it stays put, for the card to read.</summary>
    private readonly byte[] copy = GC.AllocateArray<byte>(LongestSide * LongestSide * 4, pinned: true);
    private bool isDisposed;

    public Atlas(TexturePages pages) => this.pages = pages;

    /// <summary>The pages open now.</summary>
    public int PageCount => open.Count;

    /// <summary>The pictures in the pages now.</summary>
    public int PictureCount => open.Sum(page => page.Live);

    public static bool Takes(int width, int height) =>
        width + 2 <= LongestSide && height + 2 <= LongestSide && width > 0 && height > 0;

    /// <summary>
    /// Copies the image's pixels into a page, multiplied by the tint's red, green and blue. False when they are too
    /// large, or the card has no room or fails to take them.
    /// </summary>
    public bool TryPlace(SKImage image, SKColor tint, out AtlasSlot slot)
    {
        slot = default;
        var (width, height) = (image.Width + 2, image.Height + 2);
        if (isDisposed || !Takes(image.Width, image.Height) || !image.PeekPixels(pixels) || pixels.BytesPerPixel != 4)
            return false;
        if (!TryFind(width, height, out slot))
            return false;
        if (Write(pixels, tint, slot))
            return true;
        Free(slot);
        return false;
    }

    /// <summary>The place may be taken by another picture from the next frame on.</summary>
    public void Free(AtlasSlot slot)
    {
        var page = slot.Page;
        if (page.IsClosed)
            return;
        page.Give(slot.Area);
        if (page.Live > 0)
            return;
        open.Remove(page);
        page.IsClosed = true;
        pages.Close(page.Image);
    }

    public void Dispose()
    {
        if (isDisposed)
            return;
        isDisposed = true;
        foreach (var page in open)
        {
            page.IsClosed = true;
            pages.Close(page.Image);
        }
        open.Clear();
        pixels.Dispose();
    }

    /// <summary>Heights are rounded up to a few classes, so that shelves are shared.</summary>
    internal static int ShelfHeight(int height) =>
        height <= 128 ? RoundUp(height, 16)
        : height <= 256 ? RoundUp(height, 32)
        : RoundUp(height, 64);

    private static int RoundUp(int value, int step) => (value + step - 1) / step * step;

    private bool TryFind(int width, int height, out AtlasSlot slot)
    {
        // The newest page first, so that what is first drawn together lies together.
        for (var i = open.Count - 1; i >= 0; i--)
            if (open[i] is var page && page.TryTake(width, height, out var area))
            {
                slot = new AtlasSlot(page, area);
                return true;
            }
        if (pages.Open(PageSize) is { } image)
        {
            var page = new Page(this, image, PageSize);
            open.Add(page);
            if (page.TryTake(width, height, out var area))
            {
                slot = new AtlasSlot(page, area);
                return true;
            }
        }
        slot = default;
        return false;
    }

    /// <summary>The picture with a transparent pixel all round, so that no neighbour bleeds into it when it is smoothed.</summary>
    private bool Write(SKPixmap pixels, SKColor tint, AtlasSlot slot)
    {
        var (width, height) = (slot.Area.Width, slot.Area.Height);
        var rowBytes = width * 4;
        var framed = copy.AsSpan(0, rowBytes * height);
        framed.Clear();
        var from = pixels.GetPixelSpan();
        for (var row = 0; row < pixels.Height; row++)
        {
            var into = framed.Slice((row + 1) * rowBytes + 4, pixels.Width * 4);
            from.Slice(row * pixels.RowBytes, pixels.Width * 4).CopyTo(into);
            if (tint != SKColors.White)
                Multiply(into, tint);
        }
        return pages.Write(slot.Page.Image, Marshal.UnsafeAddrOfPinnedArrayElement(copy, 0), slot.Area);
    }

    /// <summary>As the card would multiply each pixel as it draws it: premultiplied, so the opacity stays.</summary>
    private static void Multiply(Span<byte> rgba, SKColor tint)
    {
        var (red, green, blue) = (tint.Red, tint.Green, tint.Blue);
        for (var i = 0; i < rgba.Length; i += 4)
        {
            rgba[i] = Scale(rgba[i], red);
            rgba[i + 1] = Scale(rgba[i + 1], green);
            rgba[i + 2] = Scale(rgba[i + 2], blue);
        }
    }

    private static byte Scale(byte channel, byte by) => (byte)((channel * by + 127) / 255);

    internal sealed class Page(Atlas atlas, SKImage image, int size)
    {
        public Atlas Atlas { get; } = atlas;

        private readonly List<Shelf> shelves = [];
        private int top;

        public SKImage Image { get; } = image;
        public int Live { get; private set; }
        public bool IsClosed { get; set; }

        public bool TryTake(int width, int height, out SKRectI area)
        {
            var shelfHeight = ShelfHeight(height);
            foreach (var shelf in shelves)
                if (
                    (shelf.Height == shelfHeight || shelf.IsEmpty && shelf.Height >= shelfHeight)
                    && shelf.TryTake(width, out var x)
                )
                {
                    area = SKRectI.Create(x, shelf.Y, width, height);
                    Live++;
                    return true;
                }
            if (top + shelfHeight <= size)
            {
                var shelf = new Shelf(top, shelfHeight, size);
                shelves.Add(shelf);
                top += shelfHeight;
                shelf.TryTake(width, out var x);
                area = SKRectI.Create(x, shelf.Y, width, height);
                Live++;
                return true;
            }
            area = default;
            return false;
        }

        public void Give(SKRectI area)
        {
            foreach (var shelf in shelves)
                if (shelf.Y == area.Top)
                {
                    shelf.Give(area.Left, area.Width);
                    Live--;
                    break;
                }
            // Empty shelves at the top give their height back to the page.
            while (shelves.Count > 0 && shelves[^1].IsEmpty)
            {
                top = shelves[^1].Y;
                shelves.RemoveAt(shelves.Count - 1);
            }
        }
    }

    /// <summary>A row of a page, with the gaps along it from left to right.</summary>
    private sealed class Shelf(int y, int height, int width)
    {
        private readonly List<(int X, int Width)> gaps = [(0, width)];

        public int Y { get; } = y;
        public int Height { get; } = height;
        public bool IsEmpty => gaps is [(0, var all)] && all == width;

        public bool TryTake(int wanted, out int x)
        {
            for (var i = 0; i < gaps.Count; i++)
                if (gaps[i].Width >= wanted)
                {
                    x = gaps[i].X;
                    if (gaps[i].Width == wanted)
                        gaps.RemoveAt(i);
                    else
                        gaps[i] = (x + wanted, gaps[i].Width - wanted);
                    return true;
                }
            x = 0;
            return false;
        }

        public void Give(int x, int given)
        {
            var at = 0;
            while (at < gaps.Count && gaps[at].X < x)
                at++;
            gaps.Insert(at, (x, given));
            // Joins it with the gaps on either side where they touch.
            if (at + 1 < gaps.Count && gaps[at].X + gaps[at].Width == gaps[at + 1].X)
            {
                gaps[at] = (gaps[at].X, gaps[at].Width + gaps[at + 1].Width);
                gaps.RemoveAt(at + 1);
            }
            if (at > 0 && gaps[at - 1].X + gaps[at - 1].Width == gaps[at].X)
            {
                gaps[at - 1] = (gaps[at - 1].X, gaps[at - 1].Width + gaps[at].Width);
                gaps.RemoveAt(at);
            }
        }
    }
}
