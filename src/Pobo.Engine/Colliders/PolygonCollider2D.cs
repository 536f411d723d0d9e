namespace Pobo.Engine;

public sealed class PolygonCollider2D : Collider2D
{
    /// <summary>One closed outline. To change it, assign another array.</summary>
    public Vector2[] Points
    {
        get;
        set => field = Reshaped(value);
    } = [];

    private protected override int CornerCount => Points.Length;

    private protected override Vector2 Corner(int index) => Points[index];
}
