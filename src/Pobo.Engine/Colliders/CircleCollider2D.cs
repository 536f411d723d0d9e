/*
 * Supplies Collider2D with a circle as a polygon of 32 corners, its radius taken from the picture
 * in OnBuilt unless one is set.
 */
namespace Pobo.Engine;

public sealed class CircleCollider2D : Collider2D
{
    [Authored]
    private float? radius;

    /// <summary>Taken from the picture when content gives none.</summary>
    public float Radius
    {
        get => radius ?? 0.5f;
        set => radius = Reshaped(value);
    }

    private protected override int CornerCount => 32;

    protected internal override void OnBuilt()
    {
        if (radius != null || PictureBounds() is not { } picture)
            return;
        // Setting the property, not the field, makes the outline be traced again.
        Radius = Math.Max(picture.Extents.X, picture.Extents.Y);
        Offset += picture.Center;
    }

    private protected override Vector2 Corner(int index)
    {
        // Index 8 of 32 is a quarter turn, (0, 1) times Radius. The corners lie on the circle, so
        // the edges run slightly inside it.
        var (sin, cos) = float.SinCosPi(2f * index / CornerCount);
        return new Vector2(cos, sin) * Radius;
    }
}
