using SkiaSharp;

namespace Pobo.Engine;

/// <summary>Draws the scenes onto a canvas, and knows in which order they lie.</summary>
internal sealed class Painter : IDisposable
{
    public static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>While a window is being resized its sprites are stretched; this many frames later they are drawn anew.</summary>
    private const int FramesToSettle = 15;
    private const int MostTintsKept = 512;
    private static readonly SKColor BarColor = new(0xff4a2f45);

    private readonly DrawList world = new();
    private readonly DrawList overlay = new();
    private readonly SKPaint tinted = new();
    private readonly SKPaint stencil = new();
    private readonly SKPaint ink = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKPaint fill = new() { IsAntialias = true };
    private readonly Dictionary<SKColor, SKColorFilter> tints = [];
    private Matrix3x2 toPixels;
    private float lastDensity;
    private int steadyFrames;
    private bool isWorldCovered;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The part of the world, or of the overlay, that is being drawn.</summary>
    public Bounds View { get; private set; }

    /// <summary>Pixels to a unit for a sprite at its normal size; zero until something has been drawn.</summary>
    public float Density { get; private set; }

    public void DrawFrame(SKCanvas canvas, int width, int height)
    {
        var fit = Screen.FitInto(new Vector2(width, height));
        var area = SKRectI.Round(new SKRect(fit.Min.X, fit.Min.Y, fit.Max.X, fit.Max.Y));
        if (area.Width != width || area.Height != height)
            canvas.Clear(BarColor);
        if (area.Height > 0)
            DrawView(canvas, area, CameraView, withOverlay: true);
    }

    /// <summary>Draws any part of the world into an area of a canvas.</summary>
    public void DrawView(SKCanvas canvas, SKRect area, Bounds view, bool withOverlay)
    {
        Canvas = canvas;
        FollowDensity(area.Height / (2 * Camera.NormalSize));
        Collect();
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear((Camera.Main?.Background ?? Color.White).ToSkia());
        Look(view, area);
        isWorldCovered = Runtime.Current.WorldCovered;
        world.Draw(this);
        isWorldCovered = false;
        if (withOverlay)
        {
            Look(Bounds.Around(Vector2.Zero, Screen.OverlaySize), area);
            overlay.Draw(this);
        }
        canvas.Restore();
    }

    /// <summary>The top-most piece of UI that takes a pointer at the screen position.</summary>
    public Drawable? Pick(Vector2 screen)
    {
        Collect();
        return overlay.Pick(Screen.ToOverlay(screen)) ?? world.Pick(ScreenToWorld(screen));
    }

    /// <summary>Through the main camera, or the view that is drawn when there is none.</summary>
    public static Vector2 ScreenToWorld(Vector2 screen) => CameraView.Min + screen / Screen.Size * CameraView.Size;

    public static Vector2 WorldToScreen(Vector2 world) => (world - CameraView.Min) / CameraView.Size * Screen.Size;

    public void Draw(Drawable drawable)
    {
        var reach = drawable.Reach ?? View;
        if (!reach.Overlaps(View))
            return;
        if (drawable.Mask is { IsRunning: true, Sprite: { } shape } mask)
            DrawMasked(drawable, mask, shape, reach);
        else
            drawable.Draw(this);
    }

    /// <summary>Makes the canvas draw in the given space, y up. Answers how many pixels one unit of it covers.</summary>
    public float Enter(Matrix3x2 localToWorld)
    {
        var m = localToWorld * toPixels;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        return MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
    }

    /// <summary>Makes the canvas draw in the pixels of the raster that suits the sprite in this place, and answers it.</summary>
    public Raster? EnterRaster(Sprite sprite, Matrix3x2 localToWorld)
    {
        var m = localToWorld * toPixels;
        var shown = MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));
        var raster =
            !(shown > 0) ? null
            : Runtime.Current.Options.RastersInBackground || isWorldCovered ? sprite.RasterSoon(Density, shown)
            : sprite.RasterFor(Density, shown);
        if (raster == null)
            return null;
        Enter(raster.ToSprite * localToWorld);
        return raster;
    }

    public void DrawSprite(Sprite sprite, Matrix3x2 localToWorld, Color tint)
    {
        if (sprite is PaintableSprite paintable)
            paintable.Draw(this, localToWorld, tint);
        else if (tint.A > 0 && EnterRaster(sprite, localToWorld) is { } raster)
            raster.Draw(this, tint);
    }

    /// <summary>The shared paint, set to multiply a picture by the colour.</summary>
    public SKPaint Tint(Color tint)
    {
        var color = tint.ToSkia();
        tinted.Color = SKColors.White.WithAlpha(color.Alpha);
        color = color.WithAlpha(255);
        tinted.ColorFilter = color == SKColors.White ? null : FilterFor(color);
        return tinted;
    }

    /// <summary>The shared paint, set to fill a shape with the colour.</summary>
    public SKPaint Fill(Color color)
    {
        fill.Color = color.ToSkia();
        return fill;
    }

    /// <summary>The shared paint for plain shapes and lines.</summary>
    public SKPaint Ink(Color color, float lineWidth = 0)
    {
        ink.Color = color.ToSkia();
        ink.StrokeWidth = lineWidth;
        return ink;
    }

    public void Dispose()
    {
        tinted.Dispose();
        stencil.Dispose();
        ink.Dispose();
        fill.Dispose();
        ForgetTints();
    }

    private static Bounds CameraView =>
        Camera.Main?.View ?? Bounds.Around(Vector2.Zero, Screen.OverlaySize / Sprite.PixelsPerUnit);

    private void Collect()
    {
        world.Clear();
        overlay.Clear();
        var scenes = Runtime.Current.Scenes;
        foreach (var scene in scenes.Loaded)
            Collect(scene);
        Collect(scenes.Kept);
        world.Sort();
        overlay.Sort();
    }

    private void Collect(Scene scene)
    {
        foreach (var root in scene.RootList)
            world.Collect(root, overlay);
    }

    private void Look(Bounds view, SKRect area)
    {
        View = view;
        toPixels =
            Matrix3x2.CreateTranslation(-view.Center)
            * Matrix3x2.CreateScale(area.Width / view.Size.X, -area.Height / view.Size.Y)
            * Matrix3x2.CreateTranslation(area.MidX, area.MidY);
    }

    private void FollowDensity(float density)
    {
        steadyFrames = density == lastDensity ? steadyFrames + 1 : 0;
        lastDensity = density;
        if (Density == 0 || steadyFrames >= FramesToSettle)
            Density = density;
    }

    private void DrawMasked(Drawable drawable, SpriteMask mask, Sprite shape, Bounds reach)
    {
        if (!mask.Inverted && !mask.Bounds.Overlaps(reach))
            return;
        var area = (drawable.Reach == null && !mask.Inverted ? mask.Bounds : reach).Transformed(toPixels).Grown(1);
        Canvas.ResetMatrix();
        Canvas.SaveLayer(new SKRect(area.Min.X, area.Min.Y, area.Max.X, area.Max.Y), null);
        drawable.Draw(this);
        if (mask.Node.LocalToWorld.GetDeterminant() != 0 && EnterRaster(shape, mask.Node.LocalToWorld) is { } raster)
        {
            stencil.Shader = raster.Shader;
            stencil.BlendMode = mask.Inverted ? SKBlendMode.DstOut : SKBlendMode.DstIn;
            Canvas.DrawPaint(stencil);
        }
        else if (!mask.Inverted)
            Canvas.Clear();
        Canvas.Restore();
    }

    private SKColorFilter FilterFor(SKColor color)
    {
        if (tints.TryGetValue(color, out var filter))
            return filter;
        if (tints.Count >= MostTintsKept)
            ForgetTints();
        return tints[color] = SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
    }

    private void ForgetTints()
    {
        foreach (var filter in tints.Values)
            filter.Dispose();
        tints.Clear();
    }
}
