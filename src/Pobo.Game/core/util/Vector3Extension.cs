/*
 * These return a new vector and leave the caller's own unchanged, since Vector3 is a value type.
 */
namespace Library.Extensions;

public static class Vector3Extension
{
    public static Vector3 SetX(this Vector3 v, float x) => v with { X = x };

    public static Vector3 SetY(this Vector3 v, float y) => v with { Y = y };

    public static Vector3 SetZ(this Vector3 v, float z) => v with { Z = z };

    public static Vector3 SetXYZ(this Vector3 _, float x, float y, float z) => new(x, y, z);

    public static Vector3 Clone(this Vector3 v) => v;

    /// <summary>Eases each component, with alpha clamped to 0..1.</summary>
    public static Vector3 Lerp(this Vector3 start, Vector3 end, float alpha, EasingFunction easing)
    {
        // Clamping keeps the circular curves from taking the root of a negative number.
        var t = Math.Clamp(alpha, 0, 1);
        // From (0, 0, 0) to (10, 20, 0) with EaseInQuad at 0.5, the eased progress is 0.25, which
        // gives (2.5, 5, 0).
        return new Vector3(easing(start.X, end.X, t), easing(start.Y, end.Y, t), easing(start.Z, end.Z, t));
    }

    /// <summary>Counter-clockwise about the origin; the result has no depth.</summary>
    public static Vector3 Rotate2D(this Vector3 v, Vector2 origin, float degrees) =>
        new(v.XY.Rotate(origin, degrees), 0);
}
