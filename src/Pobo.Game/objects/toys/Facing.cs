namespace Core.Entities;

/// <summary>
/// Turns a vehicle left and right by mirroring it. It sets the scale outright, since seats and hands reset the scale of
/// what leaves them, and a vehicle that only flipped it would go backwards from then on.
/// </summary>
public readonly struct Facing(IObject vehicle, bool facesRight)
{
    private readonly float rightwardScale = facesRight ? vehicle.LocalScale.X : -vehicle.LocalScale.X;

    public void Turn(bool right) => vehicle.LocalScale = new Vector3(right ? rightwardScale : -rightwardScale, 1, 1);
}
