/*
 * Open reads only the bounds from the XML; the drawing commands are loaded later, when a raster or
 * DrawPixels first needs them. Rasters are cached by level, a power of two over the window's
 * density, and the whole cache belongs to one density at a time. RasterFor makes a missing raster
 * while the caller waits, whereas RasterSoon queues it and offers the nearest one ready. The gate
 * guards the rasters, the pending flags, the density and the art.
 */
using System.Globalization;
using System.Xml;
using SkiaSharp;

namespace Pobo.Engine;

/// <summary>
/// A sprite from an SVG file. Its size is that of the viewBox, and its pivot the centre, unless the root element says
/// <c>data-pivot="x y"</c>. It is rasterised when first shown, at the normal size or a doubling or halving of it.
/// </summary>
[AssetFiles(".svg")]
public sealed class SvgSprite : Sprite
{
    private const int MostHalvings = 3;
    private const int MostDoublings = 2;

    /// <summary>A raster may be stretched by this part of a doubling before a larger one is made.</summary>
    private const float Tolerance = 0.25f;
    private const float MostPixelsWhenEnlarged = 4_000_000;

    /// <summary>
    /// Indexed by level + MostHalvings: level -3 is in slot 0, level 0 in slot 3 and level 2 in
    /// slot 5.
    /// </summary>
    private readonly Raster?[] rasters = new Raster?[MostHalvings + 1 + MostDoublings];
    private readonly bool[] pending = new bool[MostHalvings + 1 + MostDoublings];
    private readonly Lock gate = new();
    private float rasterDensity;
    private SKPicture? art;
    private volatile bool isBroken;

    internal override void Open()
    {
        using var reader = XmlReader.Create(Entry.OpenFile(), new XmlReaderSettings { CloseInput = true });
        try
        {
            reader.MoveToContent();
            var box = Numbers(reader.GetAttribute("viewBox"));
            if (box is not [var left, var top, > 0 and var width, > 0 and var height])
                throw Entry.Source.Problem("the svg element needs a viewBox of four numbers");
            var pivot = reader.GetAttribute("data-pivot") is { } text
                ? Numbers(text)
                : [left + width / 2, top + height / 2];
            if (pivot is not [var x, var y])
                throw Entry.Source.Problem("data-pivot takes two numbers");
            // SVG's y runs down and the sprite's runs up, so the bottom edge is the pivot's y less
            // that of the box's lower side. A viewBox of "0 0 200 100" has its pivot at (100, 50)
            // and min at (-100, -50), which gives bounds from (-1, -0.5) to (1, 0.5).
            var min = new Vector2(left - x, y - top - height);
            Bounds = new Bounds(min / PixelsPerUnit, (min + new Vector2(width, height)) / PixelsPerUnit);
            // Reading on to the end makes malformed XML further down fail here, with its line
            // number, and not when the sprite is first drawn.
            while (reader.Read()) { }
        }
        catch (XmlException exception)
        {
            throw (Entry.Source with { Line = Math.Max(1, exception.LineNumber) }).Problem(exception.Message);
        }
    }

    internal override Raster? RasterFor(float density, float shown)
    {
        var level = LevelFor(density, shown);
        lock (gate)
        {
            FollowDensity(density);
            // Null is not remembered: art that failed to load leaves the slot empty, and Picture
            // then answers null at once without reading the file again.
            return rasters[level + MostHalvings] ??= Picture() is { } picture
                ? Raster.Of(picture, Bounds, float.ScaleB(density, level))
                : null;
        }
    }

    internal override Raster? RasterSoon(float density, float shown)
    {
        var level = LevelFor(density, shown);
        // Another thread may be rasterising it right now: then it waits for the next frame.
        if (!gate.TryEnter())
            return null;
        try
        {
            FollowDensity(density);
            if (rasters[level + MostHalvings] is { } ready)
                return ready;
            if (!isBroken && !pending[level + MostHalvings])
            {
                // The flag keeps later frames from queuing the same level again. It is kept by
                // level and not by density, so after a change of density a new job for that level
                // waits until the old one has cleared it.
                pending[level + MostHalvings] = true;
                var library = Entry.Bundle.Library;
                // Chained to the library's last preparation, so the jobs run one after another on
                // the thread pool and not on the caller's thread.
                library.Preparation = library.Preparation.ContinueWith(
                    _ => MakeInBackground(density, level),
                    TaskScheduler.Default
                );
            }
            // At equal distance the smaller raster wins: for level 1 the order is 0, 2, -1, -2,
            // -3.
            for (var away = 1; away < rasters.Length; away++)
                if ((RasterAt(level - away) ?? RasterAt(level + away)) is { } nearest)
                    return nearest;
            return null;
        }
        finally
        {
            gate.Exit();
        }
    }

    internal override void Prepare(float density) => RasterFor(density, density);

    /// <summary>Straight from the art: its rasters may be textures alone, and are kept at the window's size.</summary>
    internal override void DrawPixels(SKCanvas canvas, SKRect area)
    {
        lock (gate)
        {
            if (Picture() is not { } picture)
                return;
            // The clip is set before the transform because the area is in the canvas's own
            // coordinates. Each axis is scaled by itself, so the art fills the area even where the
            // proportions differ.
            canvas.Save();
            canvas.ClipRect(area);
            canvas.Translate(area.Left, area.Top);
            canvas.Scale(area.Width / picture.CullRect.Width, area.Height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
            canvas.Restore();
        }
    }

    private int LevelFor(float density, float shown)
    {
        // Rounds up, so that a raster is mostly shrunk and seldom stretched. At density 100, 118
        // shown pixels stay at level 0 (0.24 - 0.25 rounds up to 0), while 120 need level 1.
        var level = Math.Clamp(
            (int)MathF.Ceiling(MathF.Log2(shown / density) - Tolerance),
            -MostHalvings,
            MostDoublings
        );
        var pixels = Bounds.Size.X * Bounds.Size.Y * density * density;
        // A level doubles both sides, so it multiplies the pixels by four. A sprite of 1,000,000
        // pixels at level 0 would have 16,000,000 at level 2 and is held to level 1. Levels of 0
        // and below are not limited.
        while (level > 0 && float.ScaleB(pixels, 2 * level) > MostPixelsWhenEnlarged)
            level--;
        return level;
    }

    private Raster? RasterAt(int level) =>
        level is >= -MostHalvings and <= MostDoublings ? rasters[level + MostHalvings] : null;

    /// <summary>Called with the gate held.</summary>
    private void FollowDensity(float density)
    {
        if (density != rasterDensity)
            DropRasters();
        rasterDensity = density;
    }

    private void MakeInBackground(float density, int level)
    {
        lock (gate)
        {
            // Cleared even if the result is no longer wanted, or the level could never be queued
            // again.
            pending[level + MostHalvings] = false;
            // While the job waited, the density may have changed, the sprite may have been
            // released, or RasterFor may have filled the slot.
            if (density == rasterDensity && rasters[level + MostHalvings] == null && Picture() is { } picture)
                rasters[level + MostHalvings] = Raster.Of(picture, Bounds, float.ScaleB(density, level));
        }
    }

    /// <summary>Its pixels and picture are freed on another thread.</summary>
    internal override void Release()
    {
        lock (gate)
        {
            var library = Entry.Bundle.Library;
            foreach (var raster in rasters)
                if (raster != null)
                    library.GiveUp(raster);
            // Emptied so that DropRasters cannot dispose of rasters that the library now owns.
            Array.Clear(rasters);
            if (art != null)
                library.GiveUp(art);
            art = null;
            // Pixels still being made for it are thrown away.
            rasterDensity = 0;
        }
    }

    /// <summary>
    /// Stops at the first part that is no finite number, so "0 0 20px 10" gives two numbers and
    /// fails the caller's check of the count. Null gives none.
    /// </summary>
    private static float[] Numbers(string? text) =>
        [
            .. (text ?? "")
                .Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
                .Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out var number) ? number : float.NaN)
                .TakeWhile(float.IsFinite),
        ];

    /// <summary>
    /// Called with the gate held. A failure is reported once and remembered, even across Release;
    /// art that was released is read again on the next call.
    /// </summary>
    private SKPicture? Picture()
    {
        if (art != null || isBroken)
            return art;
        try
        {
            art = SvgReader.Read(Entry.OpenFile());
        }
        catch (Exception exception)
        {
            isBroken = true;
            Entry.Bundle.Library.Report(Entry.Source.Problem($"this picture cannot be drawn: {exception.Message}"));
        }
        return art;
    }

    private void DropRasters()
    {
        foreach (var raster in rasters)
            raster?.Dispose();
        Array.Clear(rasters);
    }
}
