namespace Pobo.Engine;

/// <summary>Turns about z, as degrees and as quaternions.</summary>
public static class Angles
{
    public static Quaternion ToRotation(float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees) / 2);
        return new Quaternion(0, 0, sin, cos);
    }

    /// <summary>From -180 to 180.</summary>
    public static float ToDegrees(Quaternion rotation) =>
        MathF.IEEERemainder(float.RadiansToDegrees(2 * MathF.Atan2(rotation.Z, rotation.W)), 360);
}
