namespace Pobo.Testing;

// UI, reached as a player reaches it.
public sealed partial class Play
{
    private const int MostSwipes = 40;

    /// <summary>
    /// Taps the middle of a piece of UI, after scrolling the strip that it lies in. Fails when it is switched off,
    /// off the screen or covered.
    /// </summary>
    public void Click(string path, int pointer = Pointer.Mouse) =>
        Click(FindAll(path).Find(node => node.IsActive && IsInReach(node)) ?? Find(path), pointer);

    public void Click(Node node, int pointer = Pointer.Mouse)
    {
        if (!node.IsActive || node.Get<Control>() is { Interactable: false } or { Enabled: false })
            throw new PlayException($"'{node.Path}' is switched off.");
        if (node.Parent?.GetInParents<ScrollStrip>() is { } strip)
            ScrollTo(node, strip);
        if (!IsInReach(node))
            throw new PlayException(
                PointerRouter.UiAt(MiddleOf(node)) is { } cover
                    ? $"'{node.Path}' is covered by '{cover.Path}'."
                    : $"'{node.Path}' is off the screen, or has nothing that takes a pointer."
            );
        Tap(MiddleOf(node), pointer);
    }

    /// <summary>Where the middle of a piece of UI is on the screen now.</summary>
    public static Vector2 MiddleOf(Node node)
    {
        var rect = node.Get<UiRect>() ?? throw new PlayException($"'{node.Path}' is not UI.");
        return rect.ToScreen(rect.Rect.Center);
    }

    private static bool IsInReach(Node node) =>
        node.Get<UiRect>() != null
        && new Bounds(Vector2.Zero, Screen.Size).Contains(MiddleOf(node))
        && PointerRouter.UiAt(MiddleOf(node))?.IsAtOrBelow(node) == true;

    private void ScrollTo(Node node, ScrollStrip strip)
    {
        var view = strip.Rect.Rect;
        for (var swipes = 0; swipes < MostSwipes && !view.Contains(strip.Rect.FromScreen(MiddleOf(node))); swipes++)
        {
            var away = view.Center - strip.Rect.FromScreen(MiddleOf(node));
            Down(strip.Rect.ToScreen(view.Center));
            Move(strip.Rect.ToScreen(view.Center + Vector2.Clamp(away, -view.Extents, view.Extents)), frames: 5);
            // The finger rests before it lifts, so that the strip does not glide on.
            Wait(seconds: 0.3f);
            Up();
            Wait(seconds: 0.5f);
        }
    }
}
