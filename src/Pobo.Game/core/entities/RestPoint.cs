namespace Core.Entities;

/// <summary>The point by which an object is held or seated.</summary>
public sealed class RestPoint : Component
{
    public Vector2 restPoint;

    /// <summary>The angle at which a hand holds it.</summary>
    public float rotationInDegrees;

    /// <summary>
    /// The point by which a hand carries it, when that is not the rest point: a baby is carried by its middle, not by
    /// the seat of its trousers. Its x is taken towards the holder, so that what is carried sits out beside the holder
    /// in either hand, clear of the face.
    /// </summary>
    public Vector2? carryPoint;

    /// <summary>Where an object goes so that its rest point, or its origin when it has none, lies on the hold point.</summary>
    public static Vector3 Align(IObject held, Vector3 holdPoint) =>
        holdPoint - new Vector3(held.Node.Get<RestPoint>()?.restPoint ?? Vector2.Zero, 0);

    /// <summary>Where a hand puts an object so that its carry point, else its rest point, lies in the fist.</summary>
    public static Vector3 InHand(IObject held, bool isLeftHand) =>
        held.Node.Get<RestPoint>() is { carryPoint: { } carry }
            ? new Vector3(isLeftHand ? carry.X : -carry.X, -carry.Y, 0)
            : Align(held, Vector3.Zero);
}
