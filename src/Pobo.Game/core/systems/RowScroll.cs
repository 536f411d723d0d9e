namespace Core.Systems;

/// <summary>
/// The one rule of the rows that a finger scrolls sideways (the drawers' strips, the wardrobe rail): while a finger
/// holds the row it follows at once; once let go, it is flung on and eases back inside its soft limits. Its hard limits
/// hold always. Each row keeps its own target and limits.
/// </summary>
public static class RowScroll
{
    /// <summary>A fling carries the row on by this many of the finger's last steps.</summary>
    public const float Fling = 5;

    /// <summary>The share of the way to its target that a row that is let go covers in a frame.</summary>
    public const float Easing = 0.1f;

    /// <summary>The row's x for this frame. A row that no finger holds has its target pulled inside the soft limits first.</summary>
    public static float Step(
        float x,
        ref float target,
        bool isHeld,
        (float Left, float Right) hard,
        (float Left, float Right) soft
    )
    {
        if (!isHeld)
            target = Math.Clamp(target, soft.Left, soft.Right);
        return Math.Clamp(float.Lerp(x, target, isHeld ? 1 : Easing), hard.Left, hard.Right);
    }

    /// <summary>Where the row is flung to when the finger lifts, from its last two places.</summary>
    public static float Flung(float target, float lastTouchX, float currentTouchX) =>
        target + (currentTouchX - lastTouchX) * Fling;
}
