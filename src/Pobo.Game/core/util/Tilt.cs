namespace Library.Extensions;

/// <summary>Turning a picture a little at a time.</summary>
internal static class Tilt
{
    /// <summary>Within this, in degrees, a turn counts as done.</summary>
    private const float Tolerance = 0.162f;

    /// <summary>The angle from one to the other, the short way round, from -180 to 180.</summary>
    public static float Between(float from, float to)
    {
        var way = (to - from) % 360;
        return way > 180 ? way - 360
            : way < -180 ? way + 360
            : way;
    }

    /// <summary>One step from an angle toward another: at most <paramref name="most"/> degrees, landing on it when closer.</summary>
    public static float Toward(float from, float to, float most)
    {
        var way = Between(from, to);
        return MathF.Abs(way) <= Math.Max(most, Tolerance) ? to : from + MathF.CopySign(most, way);
    }

    public static bool IsAt(float angle, float target) => MathF.Abs(Between(angle, target)) <= Tolerance;
}
