namespace Pobo.Engine;

/// <summary>The screen as the game sees it: always 1280 by 720, from the bottom left, whatever the size of the window.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;

    /// <summary>What is drawn over the screen is measured in art pixels, from the centre; this many make its height.</summary>
    public const float OverlayHeight = 1536;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 OverlaySize => new(OverlayHeight * Width / Height, OverlayHeight);

    public static Vector2 ToOverlay(Vector2 screen) => (screen - Size / 2) * (OverlayHeight / Height);

    public static Vector2 FromOverlay(Vector2 overlay) => overlay * (Height / OverlayHeight) + Size / 2;

    /// <summary>The largest rectangle of the screen's shape in the middle of a window.</summary>
    public static Bounds FitInto(Vector2 window) =>
        Bounds.Around(window / 2, Size * Math.Min(window.X / Width, window.Y / Height));

    /// <summary>Turns a point of a window, measured from its top left, into a screen position.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 window)
    {
        var view = FitInto(window);
        return (new Vector2(point.X, window.Y - point.Y) - view.Min) / view.Size * Size;
    }
}
