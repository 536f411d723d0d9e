namespace Core.Entities;

/// <summary>The point by which an object is held or seated.</summary>
public sealed class RestPoint : Component
{
    public Vector2 restPoint;

    /// <summary>The angle at which a hand holds it.</summary>
    public float rotationInDegrees;

    /// <summary>Where an object goes so that its rest point, or its origin when it has none, lies on the hold point.</summary>
    public static Vector3 Align(IObject held, Vector3 holdPoint) =>
        holdPoint - new Vector3(held.Node.Get<RestPoint>()?.restPoint ?? Vector2.Zero, 0);
}
