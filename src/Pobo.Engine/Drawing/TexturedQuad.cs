namespace Pobo.Engine;

/// <summary>Four corners filled with a picture that repeats and can slide, as the top of a conveyor belt does.</summary>
public sealed class TexturedQuad : Renderer, ISpriteHolder
{
    private const int CornerCount = 4;
    private static readonly ushort[] TwoTriangles = [0, 2, 1, 0, 3, 2];

    private readonly Vector2[] texture = new Vector2[CornerCount];

    public Sprite? Sprite { get; set; }

    /// <summary>In the node's space: top left, bottom left, bottom right, top right.</summary>
    public Vector2[] Corners { get; set; } = [new(-1, 1), new(-1, -1), new(1, -1), new(1, 1)];

    /// <summary>For each corner, from (0, 0) at the bottom left to (1, 1). Add to them to make the picture slide.</summary>
    public Vector2[] UVs { get; set; } = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];

    /// <summary>How often the picture fits between 0 and 1.</summary>
    public Vector2 Repeats { get; set; } = Vector2.One;

    public override Bounds LocalBounds => Bounds.Of(Corners);

    protected internal override void OnBuilt()
    {
        if (Corners.Length != CornerCount || UVs.Length != CornerCount)
            Log.Error($"{Node.Path}: a quad has four corners and four UVs.");
    }

    internal override void Draw(Painter painter)
    {
        var shown = painter.Enter(Node.LocalToWorld);
        if (Corners.Length != CornerCount || UVs.Length != CornerCount || !(shown > 0))
            return;
        if (Sprite?.RasterFor(painter.Density, shown) is not { } raster)
            return;
        for (var i = 0; i < CornerCount; i++)
            texture[i] = UVs[i] * Repeats * new Vector2(raster.Art.Width, -raster.Art.Height);
        Triangles.Draw(painter, Corners, texture, TwoTriangles, raster.RepeatingShader, Color);
    }
}
