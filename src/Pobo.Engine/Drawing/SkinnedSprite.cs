namespace Pobo.Engine;

/// <summary>
/// A sprite mesh: the picture is laid on a grid that bends with some bones, as a cape or a skirt does. Each point of the
/// grid follows the bones that are nearest as the content places them, so any sprite will do as a mesh.
/// </summary>
public sealed class SkinnedSprite : Renderer, ISpriteHolder
{
    private const int Cells = 8;
    private const int Side = Cells + 1;

    /// <summary>The grid reaches this far beyond the picture, so that its edge is not cut hard.</summary>
    private const float Margin = 0.04f;

    /// <summary>Within about this distance of a joint, the bones on both sides of it pull.</summary>
    private const float Softness = 0.3f;

    private static readonly ushort[] GridTriangles =
    [
        .. from row in Enumerable.Range(0, Cells)
        from column in Enumerable.Range(0, Cells)
        from step in new[] { 0, 1, Side, 1, Side + 1, Side }
        select (ushort)(row * Side + column + step),
    ];

    private readonly Vector2[] grid = new Vector2[Side * Side];
    private readonly Vector2[] bent = new Vector2[Side * Side];
    private readonly Vector2[] texture = new Vector2[Side * Side];
    private float[] weights = [];
    private Sprite? weighed;

    [Authored]
    private Node?[] bones = [];

    [Authored]
    private BoneBinding[] bindings = [];

    public Sprite? Sprite { get; set; }
    public override Bounds LocalBounds => Sprite?.Bounds ?? default;
    public override Bounds Bounds => Sprite == null ? base.Bounds : Bounds.Of(Bend(Sprite));

    protected internal override void OnBuilt()
    {
        Node[] all = [.. bones.OfType<Node>()];
        bindings = [.. all.Select(bone => BoneBinding.Of(bone, all, Node))];
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite == null || Color.A <= 0 || painter.EnterRaster(Sprite, Node.LocalToWorld) is not { } raster)
            return;
        Bend(Sprite);
        Matrix3x2.Invert(raster.ToSprite, out var toPixels);
        for (var i = 0; i < grid.Length; i++)
            texture[i] = Vector2.Transform(grid[i], toPixels);
        painter.Enter(Matrix3x2.Identity);
        Triangles.Draw(painter, bent, texture, GridTriangles, raster.Shader, Color);
    }

    /// <summary>The grid as the bones hold it now, in the world.</summary>
    private Vector2[] Bend(Sprite sprite)
    {
        if (sprite != weighed)
            Weigh(sprite);
        for (var i = 0; i < grid.Length; i++)
            bent[i] = bindings.Length == 0 ? Vector2.Transform(grid[i], Node.LocalToWorld) : Vector2.Zero;
        for (var bone = 0; bone < bindings.Length; bone++)
        {
            var toWorld = bindings[bone].SkinToBone * bindings[bone].Bone.LocalToWorld;
            for (var i = 0; i < grid.Length; i++)
                bent[i] += Vector2.Transform(grid[i], toWorld) * weights[i * bindings.Length + bone];
        }
        return bent;
    }

    private void Weigh(Sprite sprite)
    {
        weighed = sprite;
        Array.Resize(ref weights, grid.Length * bindings.Length);
        var area = sprite.Bounds.Grown(Margin);
        for (var i = 0; i < grid.Length; i++)
        {
            grid[i] = area.Min + area.Size * new Vector2(i % Side, i / Side) / Cells;
            var pulls = weights.AsSpan(i * bindings.Length, bindings.Length);
            var total = 0f;
            for (var bone = 0; bone < pulls.Length; bone++)
                total += pulls[bone] = MathF.Pow(bindings[bone].DistanceTo(grid[i]) + Softness, -4);
            foreach (ref var pull in pulls)
                pull /= total;
        }
    }
}
