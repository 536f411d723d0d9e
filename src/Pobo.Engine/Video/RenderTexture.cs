namespace Pobo.Engine;

/// <summary>A sprite that shows what a <see cref="VideoPlayer"/> plays into it, and takes the video's size.</summary>
public sealed class RenderTexture : Sprite
{
    public RenderTexture() => Bounds = Bounds.Around(Vector2.Zero, Vector2.One);

    internal Film? Film
    {
        get;
        set => (field, Bounds) = (value, value?.Bounds ?? Bounds);
    }

    internal override Raster? RasterFor(float density, float shown) => Film?.Raster;
}
