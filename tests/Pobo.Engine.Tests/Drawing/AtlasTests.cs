/*
 * Packs small white pictures into an atlas and checks where they land, what pixels are handed
 * over, and when pages open and close. The atlas does its page work through PagesInMemory, which
 * keeps a copy of each write and can be told to refuse pixels or to have no room. WrittenPixels
 * then reads single colours back out of such a copy. Slots stay taken until they are freed, so the
 * first test collects its slots and returns them all at the end.
 */
using SkiaSharp;

namespace Pobo.Engine.Tests;

public class AtlasTests
{
    [Fact]
    public void Pictures_lie_apart_gaps_left_behind_are_joined_and_taken_again_and_an_empty_page_is_closed()
    {
        var pages = new PagesInMemory();
        using var atlas = new Atlas(pages);
        var placed = new List<AtlasSlot>();
        AtlasSlot Place(int width, int height)
        {
            // The picture is disposed on return, so the slot must not depend on it afterwards.
            using var image = Picture(width, height);
            Assert.True(atlas.TryPlace(image, SKColors.White, out var slot));
            placed.Add(slot);
            return slot;
        }

        // Three shelves: two heights share one, a taller one gets its own, and the full shelf starts another.
        var first = Place(100, 30);
        var second = Place(100, 20);
        var tall = Place(40, 200);
        for (var i = 0; i < 19; i++)
            Place(100, 30);
        Assert.All(
            placed.SelectMany((a, i) => placed.Skip(i + 1), (a, b) => (a, b)),
            pair => Assert.False(pair.a.Area.IntersectsWith(pair.b.Area))
        );
        Assert.Equal(first.Area.Top, second.Area.Top);
        Assert.NotEqual(first.Area.Top, tall.Area.Top);
        Assert.All(placed, slot => Assert.True(SKRectI.Create(Atlas.PageSize, Atlas.PageSize).Contains(slot.Area)));

        // The two gaps side by side take a picture as wide as both.
        atlas.Free(first);
        // With its frame each gap is 102 wide, and the new picture needs 202, so it fits here only
        // if the two became one gap of 204.
        atlas.Free(second);
        // These two are freed already and must not be freed again in the loop at the end.
        placed.RemoveRange(0, 2);
        var wide = Place(200, 30);
        Assert.Equal(first.Area.Location, wide.Area.Location);

        // What it is given is framed in a transparent pixel, and the tint is made into the pixels.
        using (var image = Picture(2, 1))
        {
            Assert.True(atlas.TryPlace(image, new SKColor(0xff, 0x80, 0x00), out var tinted));
            var written = pages.Written[^1];
            Assert.Equal(tinted.Area, written.Area);
            Assert.Equal(
                new SKRect(tinted.Area.Left + 1, tinted.Area.Top + 1, tinted.Area.Left + 3, tinted.Area.Top + 2),
                tinted.Source
            );
            // The area is 4 by 3 for a picture of 2 by 1, so (0, 0) and (3, 2) are opposite
            // corners of the frame and (1, 1) is the first pixel of the picture.
            Assert.Equal(new SKColor(0, 0, 0, 0), written.Pixel(0, 0));
            Assert.Equal(new SKColor(0xff, 0x80, 0x00, 0xff), written.Pixel(1, 1));
            Assert.Equal(new SKColor(0, 0, 0, 0), written.Pixel(3, 2));
            placed.Add(tinted);
        }

        using (var huge = Picture(Atlas.LongestSide, 10))
            Assert.False(atlas.TryPlace(huge, SKColors.White, out _));
        // The refused picture must not leave a page open behind it.
        Assert.Equal(1, atlas.PageCount);

        foreach (var slot in placed)
            atlas.Free(slot);
        Assert.Equal(0, atlas.PageCount);
        Assert.Equal(1, pages.Closed);
    }

    [Fact]
    public void A_full_page_opens_another_and_a_card_without_room_or_refusing_the_pixels_keeps_pictures_out()
    {
        var pages = new PagesInMemory();
        using var atlas = new Atlas(pages);
        using var image = Picture(500, 500);
        // Framed, each picture is 502 square, and two rows of two fill a page.
        for (var i = 0; i < 4; i++)
            Assert.True(atlas.TryPlace(image, SKColors.White, out _));
        Assert.Equal(1, atlas.PageCount);
        Assert.True(atlas.TryPlace(image, SKColors.White, out var next));
        Assert.Equal(2, atlas.PageCount);
        Assert.Equal(new SKPointI(0, 0), next.Area.Location);

        // A place whose pixels the card refused is free again.
        pages.Refuses = true;
        Assert.False(atlas.TryPlace(image, SKColors.White, out _));
        pages.Refuses = false;
        Assert.True(atlas.TryPlace(image, SKColors.White, out var after));
        // This is the place right beside the first picture. Had the refused one kept it, this
        // picture would have landed elsewhere.
        Assert.Equal(new SKPointI(502, 0), after.Area.Location);

        pages.HasRoom = false;
        // The second page holds two pictures by now, so two more fit without opening a page; only
        // the one after them needs the page that Open denies.
        for (var i = 0; i < 2; i++)
            Assert.True(atlas.TryPlace(image, SKColors.White, out _));
        Assert.False(atlas.TryPlace(image, SKColors.White, out _));
    }

    /// <summary>
    /// White, because a tint multiplied into white gives the tint itself, which makes the expected
    /// pixels easy to name.
    /// </summary>
    private static SKImage Picture(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.White);
        return SKImage.FromBitmap(bitmap);
    }

    private sealed class PagesInMemory : TexturePages
    {
        public readonly List<(SKRectI Area, byte[] Pixels)> Written = [];
        public bool HasRoom = true;
        public bool Refuses;
        public int Closed;

        /// <summary>
        /// The size is ignored: nothing is drawn into the page, so one pixel is enough to stand for
        /// it.
        /// </summary>
        public override SKImage? Open(int size) => HasRoom ? Picture(1, 1) : null;

        public override bool Write(SKImage page, nint pixels, SKRectI area)
        {
            // Copied at once, since the pointer need not stay valid after the call. Rows are taken
            // to be packed, four bytes to a pixel. A refused write is recorded too.
            var copy = new byte[area.Width * area.Height * 4];
            System.Runtime.InteropServices.Marshal.Copy(pixels, copy, 0, copy.Length);
            Written.Add((area, copy));
            return !Refuses;
        }

        public override void Close(SKImage page)
        {
            Closed++;
            page.Dispose();
        }
    }
}

internal static class WrittenPixels
{
    public static SKColor Pixel(this (SKRectI Area, byte[] Pixels) written, int x, int y)
    {
        // Counted from the corner of the written area, frame included: in an area 4 wide, (1, 1)
        // starts at byte (1 * 4 + 1) * 4 = 20.
        var at = (y * written.Area.Width + x) * 4;
        var p = written.Pixels;
        return new SKColor(p[at], p[at + 1], p[at + 2], p[at + 3]);
    }
}
