/*
 * Vector2 is a value type, so these return a new vector and the caller must use the result.
 */
namespace Library.Extensions;

public static class Vector2Extension
{
    public static Vector2 SetX(this Vector2 v, float x) => v with { X = x };

    public static Vector2 SetY(this Vector2 v, float y) => v with { Y = y };

    public static Vector2 SetXY(this Vector2 _, float x, float y) => new(x, y);

    /// <summary>
    /// Borrows the Vector3 version, which clamps alpha; the easing also runs for the zero depth,
    /// which is then dropped.
    /// </summary>
    public static Vector2 Lerp(this Vector2 start, Vector2 end, float alpha, EasingFunction easing) =>
        new Vector3(start, 0).Lerp(new Vector3(end, 0), alpha, easing).XY;

    /// <summary>Counter-clockwise about the origin.</summary>
    public static Vector2 Rotate(this Vector2 v, Vector2 origin, float degrees) =>
        Vector2.Transform(v, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), origin));
}
