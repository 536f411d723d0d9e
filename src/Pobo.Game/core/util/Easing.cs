/*
 * The curves reshape the progress, keeping 0 at 0 and 1 at 1, and leave it to Linear to map the
 * result onto start to end. They do not clamp, so progress outside 0 to 1 is the caller's concern;
 * the Lerp extensions for vectors clamp it first.
 */
namespace Library.Extensions;

/// <summary>The value between <paramref name="start"/> and <paramref name="end"/> at a progress from 0 to 1.</summary>
public delegate float EasingFunction(float start, float end, float value);

public static class Easing
{
    public static float Linear(float start, float end, float value) => start + (end - start) * value;

    public static float EaseInQuad(float start, float end, float value) => Linear(start, end, value * value);

    public static float EaseOutQuad(float start, float end, float value) => Linear(start, end, value * (2 - value));

    public static float EaseOutCubic(float start, float end, float value) =>
        Linear(start, end, 1 - (1 - value) * (1 - value) * (1 - value));

    /// <summary>
    /// Progress above 1 makes the root's argument negative, and the result NaN.
    /// </summary>
    public static float EaseInCirc(float start, float end, float value) =>
        Linear(start, end, 1 - MathF.Sqrt(1 - value * value));

    public static float EaseOutCirc(float start, float end, float value) =>
        Linear(start, end, MathF.Sqrt(1 - (value - 1) * (value - 1)));

    /// <summary>Four parabolas, each lower than the last.</summary>
    public static float EaseOutBounce(float start, float end, float value)
    {
        const float Span = 2.75f;
        // Neighbouring arcs meet at 1: at value 2/2.75 the second gives 0.5 * 0.5 + 0.75, and the
        // third 0.25 * 0.25 + 0.9375.
        var (centre, height) = (value * Span) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromCentre = value - centre / Span;
        return Linear(start, end, Span * Span * fromCentre * fromCentre + height);
    }
}
