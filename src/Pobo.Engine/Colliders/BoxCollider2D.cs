namespace Pobo.Engine;

public sealed class BoxCollider2D : Collider2D
{
    private static readonly Vector2[] Corners =
    [
        new(-0.5f, -0.5f),
        new(0.5f, -0.5f),
        new(0.5f, 0.5f),
        new(-0.5f, 0.5f),
    ];

    [Authored]
    private Vector2? size;

    /// <summary>Taken from the picture when content gives none.</summary>
    public Vector2 Size
    {
        get => size ?? Vector2.One;
        set => size = Reshaped(value);
    }

    /// <summary>A box taken from the picture is at least this wide and this high.</summary>
    public float MinSize { get; set; }

    private protected override int CornerCount => Corners.Length;

    protected internal override void OnBuilt()
    {
        if (size != null || PictureBounds() is not { } picture)
            return;
        Size = Vector2.Max(picture.Size, new Vector2(MinSize));
        Offset += picture.Center;
    }

    private protected override Vector2 Corner(int index) => Corners[index] * Size;
}
