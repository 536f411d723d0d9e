using SkiaSharp;

namespace Pobo.Engine;

/// <summary>
/// What has stood still on the screen for a while, drawn once into a few pictures of its own, so that a frame draws each
/// of those as one image and only draws one by one what moves. Most of a room stands still, and a frame's cost on a
/// software renderer is mostly in how many images it draws and how many pixels they cover.
/// </summary>
/// <remarks>
/// A sprite is kept once its picture, place and tint have not changed for <see cref="SettleFrames"/> frames. Kept
/// sprites go into layers, and a layer is drawn where its first sprite would be: a later sprite joins it only if
/// nothing drawn alone since that first sprite overlaps it, since it is drawn under all of those; else it starts the
/// next layer. When something kept changes or goes, the part of its layer that it covered is drawn again. The layers
/// cover more than the view, so a camera that scrolls a little redraws nothing, and the view is set on whole pixels of
/// them, so they are copied pixel for pixel.
/// </remarks>
internal sealed class Backdrop : IDisposable
{
    /// <summary>Frames that a sprite stays the same before it is kept.</summary>
    public const int SettleFrames = 30;

    /// <summary>Beyond this many layers, what stands still is drawn alone.</summary>
    private const int MostLayers = 6;

    /// <summary>A layer of fewer sprites is not worth its picture: they are drawn alone.</summary>
    private const int FewestInLayer = 3;

    /// <summary>How much wider and taller than the view the layers are.</summary>
    private static readonly Vector2 Margin = new(1.5f, 1.25f);

    private readonly List<Drawable> leaves = [];
    private readonly List<Bounds> drawnAlone = [];
    private readonly Layer[] layers = [.. Enumerable.Range(0, MostLayers).Select(_ => new Layer())];
    private nint context;

    /// <summary>The part of the world that the layers show.</summary>
    private Bounds area;
    private float scale;
    private float density;
    private float lastScale;
    private int steadyFrames;

    /// <summary>The step in which it was last brought up to date.</summary>
    public int Frame { get; private set; } = -1;

    /// <summary>Whether the last frame drew through it.</summary>
    public bool IsInUse { get; private set; }

    /// <summary>How often a part of a layer has been drawn again.</summary>
    public int Redraws
    {
        get
        {
            var count = 0;
            foreach (var layer in layers)
                count += layer.Redraws;
            return count;
        }
    }

    /// <summary>How many sprites its layers hold.</summary>
    public int KeptCount
    {
        get
        {
            var count = 0;
            foreach (var layer in layers)
                count += layer.HeldCount;
            return count;
        }
    }

    /// <summary>
    /// Brings the layers up to date for a frame of the world and answers whether the frame may draw through them: not
    /// while the world is covered, the scale changes or sprites may lack their pixels.
    /// </summary>
    public bool Update(Painter painter, DrawList world, SKCanvas canvas, Bounds view, SKRect device)
    {
        Frame = Runtime.Current.Frame;
        var pixelsPerUnit = device.Height / view.Size.Y;
        steadyFrames = pixelsPerUnit == lastScale ? steadyFrames + 1 : 0;
        lastScale = pixelsPerUnit;
        IsInUse =
            !Runtime.Current.WorldCovered
            && !Runtime.Current.Options.RastersInBackground
            && steadyFrames >= SettleFrames
            && painter.Density > 0;
        if (!IsInUse)
        {
            Forget();
            // Behind the loading panel sprites settle all the same, so the backdrop is whole when the panel goes.
            Watch(world);
            return false;
        }
        var onContext = canvas.Context?.Handle ?? 0;
        if (context != onContext || scale != pixelsPerUnit || density != painter.Density || !Inside(view, area))
        {
            Forget();
            (context, scale, density) = (onContext, pixelsPerUnit, painter.Density);
            // Whole pixels on each side, so that the view where it stands now needs no moving.
            var side = view.Size * (Margin - Vector2.One) / 2 * pixelsPerUnit;
            var grown = new Vector2(MathF.Ceiling(side.X), MathF.Ceiling(side.Y)) / pixelsPerUnit;
            area = new Bounds(view.Min - grown, view.Max + grown);
        }
        Choose(world, pixelsPerUnit);
        var toPixels = Matrix3x2.CreateTranslation(-area.Min.X, -area.Max.Y) * Matrix3x2.CreateScale(scale, -scale);
        foreach (var layer in layers)
            if (!layer.Update(painter, canvas, area, toPixels))
            {
                Forget();
                return IsInUse = false;
            }
        return true;
    }

    /// <summary>The view moved by less than a pixel so that it starts on a whole pixel of the layers.</summary>
    public Bounds OnWholePixels(Bounds view)
    {
        var fromCorner = new Vector2(view.Min.X - area.Min.X, area.Max.Y - view.Max.Y) * scale;
        var shift = (Vector2.Round(fromCorner) - fromCorner) / scale;
        var move = new Vector2(shift.X, -shift.Y);
        return new Bounds(view.Min + move, view.Max + move);
    }

    /// <summary>Draws a layer's part of the view, which <see cref="OnWholePixels"/> has set, into its area of the canvas.</summary>
    public void DrawLayer(int index, SKCanvas canvas, Bounds view, SKRect device)
    {
        var layer = layers[index];
        if (layer.Surface == null || !layer.Content.Overlaps(view))
            return;
        var corner = Vector2.Round(new Vector2(view.Min.X - area.Min.X, area.Max.Y - view.Max.Y) * scale);
        // Only the part of the view that the layer's sprites cover.
        var content = new SKRect(
            (layer.Content.Min.X - view.Min.X) * scale,
            (view.Max.Y - layer.Content.Max.Y) * scale,
            (layer.Content.Max.X - view.Min.X) * scale,
            (view.Max.Y - layer.Content.Min.Y) * scale
        );
        var shown = SKRectI.Ceiling(content);
        shown.Inflate(2, 2);
        if (!shown.IntersectsWith(SKRectI.Create(0, 0, (int)device.Width, (int)device.Height)))
            return;
        shown.Intersect(SKRectI.Create(0, 0, (int)device.Width, (int)device.Height));
        var source = SKRect.Create(
            corner.X + shown.Left - layer.Frame.Left,
            corner.Y + shown.Top - layer.Frame.Top,
            shown.Width,
            shown.Height
        );
        var target = SKRect.Create(device.Left + shown.Left, device.Top + shown.Top, shown.Width, shown.Height);
        canvas.ResetMatrix();
        canvas.Save();
        canvas.ClipRect(target);
        layer.Surface.Draw(canvas, target.Left - source.Left, target.Top - source.Top, null);
        canvas.Restore();
    }

    public void Dispose() => Forget();

    private static bool Inside(Bounds view, Bounds area) =>
        view.Min.X >= area.Min.X && view.Min.Y >= area.Min.Y && view.Max.X <= area.Max.X && view.Max.Y <= area.Max.Y;

    /// <summary>Counts how long each sprite has looked the same.</summary>
    private void Watch(DrawList world)
    {
        leaves.Clear();
        world.Flatten(leaves);
        foreach (var leaf in leaves)
            Follow(leaf, out _);
    }

    private static bool Follow(Drawable leaf, out Look look)
    {
        ref var mark = ref leaf.Backdrop;
        var hasLook = leaf.TryLook(out look);
        mark.StillFrames = hasLook && mark.Look == look ? mark.StillFrames + 1 : 0;
        mark.Look = look;
        mark.IsKept = false;
        return hasLook;
    }

    /// <summary>Marks what each layer holds this frame.</summary>
    private void Choose(DrawList world, float pixelsPerUnit)
    {
        leaves.Clear();
        drawnAlone.Clear();
        foreach (var layer in layers)
            layer.Begin();
        world.Flatten(leaves);
        // Edges are smoothed over about a pixel beyond a sprite's bounds.
        var edge = 2 / pixelsPerUnit;
        var current = -1;
        foreach (var leaf in leaves)
        {
            ref var mark = ref leaf.Backdrop;
            if (leaf.DrawsNothing)
            {
                (mark.IsKept, mark.StillFrames) = (false, 0);
                continue;
            }
            var hasLook = Follow(leaf, out var look);
            var reach = leaf.Reach ?? area;
            mark.IsKept = hasLook && mark.StillFrames >= SettleFrames && reach.Overlaps(area);
            mark.StartsLayer = false;
            if (mark.IsKept && (current < 0 || Covers(drawnAlone, reach)))
            {
                if (current + 1 < MostLayers)
                {
                    current++;
                    drawnAlone.Clear();
                    mark.StartsLayer = true;
                }
                else
                    mark.IsKept = false;
            }
            if (mark.IsKept)
            {
                mark.Layer = current;
                layers[current].Add(leaf, look, reach);
            }
            else if (current >= 0 && reach.Overlaps(area))
                drawnAlone.Add(reach.Grown(edge));
        }
        // Those of a small layer were all drawn before the next layer starts, so they may as well be drawn alone.
        foreach (var layer in layers)
            if (layer.Count is > 0 and < FewestInLayer)
                layer.DrawAlone();
    }

    private static bool Covers(List<Bounds> drawn, Bounds reach)
    {
        foreach (var bounds in drawn)
            if (bounds.Overlaps(reach))
                return true;
        return false;
    }

    private void Forget()
    {
        foreach (var layer in layers)
            layer.Forget();
        area = default;
    }

    /// <summary>Sprites that are drawn together, at the place of the first of them.</summary>
    private sealed class Layer
    {
        /// <summary>Changed areas beyond this many are drawn again as one.</summary>
        private const int MostSeparateAreas = 6;

        private readonly List<Bounds> changed = [];
        private readonly List<bool> matched = [];
        private List<Kept> kept = [];
        private List<Kept> next = [];
        private SKSurface? surface;

        /// <summary>Pixels of the world beyond what it holds that its picture covers, on each side.</summary>
        private const int Growth = 64;

        /// <summary>Its pixels; a frame draws them straight from here, so that nothing is made for it.</summary>
        public SKSurface? Surface => surface;

        /// <summary>Where its picture lies among the pixels of the backdrop's area.</summary>
        public SKRectI Frame { get; private set; }

        /// <summary>What its sprites cover, in the world.</summary>
        public Bounds Content { get; private set; }

        public void Begin()
        {
            next.Clear();
            Content = default;
        }

        public int Count => next.Count;

        public int HeldCount => surface == null ? 0 : kept.Count;

        public int Redraws { get; private set; }

        public void Add(Drawable drawable, Look look, Bounds reach)
        {
            Content = next.Count == 0 ? reach : Content.Union(reach);
            next.Add(new Kept(drawable, look, reach));
        }

        public void DrawAlone()
        {
            foreach (var one in next)
                (one.Drawable.Backdrop.IsKept, one.Drawable.Backdrop.StartsLayer) = (false, false);
            next.Clear();
        }

        /// <summary>Draws again where this frame's sprites differ from those drawn; false when it cannot be drawn.</summary>
        public bool Update(Painter painter, SKCanvas canvas, Bounds area, Matrix3x2 toPixels)
        {
            if (next.Count == 0)
            {
                Forget();
                return true;
            }
            var areaPixels = PixelsOf(area, toPixels);
            var wanted = PixelsOf(Content, toPixels);
            wanted.Inflate(2, 2);
            if (!wanted.IntersectsWith(areaPixels))
            {
                Forget();
                return true;
            }
            wanted.Intersect(areaPixels);
            if (surface == null || !Frame.Contains(wanted))
            {
                Forget();
                // Room for what it holds to grow a little without a new picture.
                wanted.Inflate(Growth, Growth);
                wanted.Intersect(areaPixels);
                Frame = wanted;
                var info = new SKImageInfo(Frame.Width, Frame.Height);
                surface = canvas.Context is { } gpu
                    ? SKSurface.Create(gpu, budgeted: false, info)
                    : SKSurface.Create(info);
                if (surface == null)
                    return false;
                Take();
                Redraw(painter, area, toPixels);
                return true;
            }
            if (Compare() == 0)
                return true;
            Take();
            if (changed.Count > MostSeparateAreas)
            {
                var all = changed[0];
                foreach (var bounds in changed)
                    all = all.Union(bounds);
                changed.Clear();
                changed.Add(all);
            }
            foreach (var bounds in changed)
                if (bounds.Overlaps(area))
                    Redraw(painter, bounds, toPixels);
            return true;
        }

        public void Forget()
        {
            foreach (var was in kept)
                was.Drawable.Backdrop.KeptAt = -1;
            kept.Clear();
            surface?.Dispose();
            surface = null;
            Frame = default;
        }

        /// <summary>Finds where this frame's sprites differ from those drawn.</summary>
        private int Compare()
        {
            changed.Clear();
            matched.Clear();
            for (var i = 0; i < kept.Count; i++)
                matched.Add(false);
            var last = -1;
            foreach (var now in next)
            {
                var was = now.Drawable.Backdrop.KeptAt;
                if (was > last && was < kept.Count && kept[was].Drawable == now.Drawable && kept[was].Look == now.Look)
                {
                    matched[was] = true;
                    last = was;
                }
                else
                    changed.Add(now.Reach);
            }
            for (var i = 0; i < kept.Count; i++)
                if (!matched[i])
                    changed.Add(kept[i].Reach);
            return changed.Count;
        }

        /// <summary>This frame's sprites become those drawn.</summary>
        private void Take()
        {
            foreach (var was in kept)
                was.Drawable.Backdrop.KeptAt = -1;
            (kept, next) = (next, kept);
            for (var i = 0; i < kept.Count; i++)
                kept[i].Drawable.Backdrop.KeptAt = i;
            next.Clear();
        }

        /// <summary>Draws again, in a part of the world, all that the layer holds there.</summary>
        private void Redraw(Painter painter, Bounds part, Matrix3x2 toPixels)
        {
            Redraws++;
            var canvas = surface!.Canvas;
            var pixels = PixelsOf(part, toPixels);
            pixels.Offset(-Frame.Left, -Frame.Top);
            pixels.Inflate(2, 2);
            toPixels *= Matrix3x2.CreateTranslation(-Frame.Left, -Frame.Top);
            canvas.Save();
            canvas.ClipRect(pixels);
            canvas.Clear(SKColors.Transparent);
            painter.BeginBaking(canvas, toPixels);
            foreach (var held in kept)
                if (held.Reach.Overlaps(part))
                    painter.DrawBaked(held.Drawable);
            painter.EndBaking();
            canvas.Restore();
        }

        private static SKRectI PixelsOf(Bounds part, Matrix3x2 toPixels)
        {
            var min = Vector2.Transform(new Vector2(part.Min.X, part.Max.Y), toPixels);
            var max = Vector2.Transform(new Vector2(part.Max.X, part.Min.Y), toPixels);
            return SKRectI.Ceiling(new SKRect(min.X, min.Y, max.X, max.Y));
        }

        private readonly record struct Kept(Drawable Drawable, Look Look, Bounds Reach);
    }
}

/// <summary>What a sprite looks like in one frame: if none of it changes, neither do its pixels.</summary>
internal readonly record struct Look(
    Sprite? Sprite,
    Matrix3x2 Place,
    Color Tint,
    Sprite? Mask,
    Matrix3x2 MaskPlace,
    bool IsInverted
);

/// <summary>What the backdrop knows of a drawable.</summary>
internal struct BackdropMark
{
    public Look Look;
    public int StillFrames;

    /// <summary>Whether a layer holds it this frame, so that the frame does not draw it alone.</summary>
    public bool IsKept;

    /// <summary>Whether its layer is drawn in its place.</summary>
    public bool StartsLayer;
    public int Layer;

    private int place;

    /// <summary>Its place among what its layer was last drawn with, or -1.</summary>
    public int KeptAt
    {
        readonly get => place - 1;
        set => place = value + 1;
    }
}
