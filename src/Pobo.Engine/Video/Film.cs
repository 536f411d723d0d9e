namespace Pobo.Engine;

/// <summary>A video that is ready to play. A frame is decoded only when it is drawn.</summary>
internal sealed class Film : IDisposable
{
    private const int ShortestFrameMilliseconds = 10;

    private readonly PictureFile file;
    private readonly double[] frameEnds;
    private Raster? raster;
    private int rasterFrame = -1;
    private int frame;

    private Film(PictureFile file)
    {
        this.file = file;
        var elapsed = 0L;
        frameEnds =
        [
            .. file.Frames.Select(each => (elapsed += Math.Max(each.Duration, ShortestFrameMilliseconds)) / 1000.0),
        ];
    }

    public double Seconds => frameEnds[^1];

    public Bounds Bounds => Bounds.Around(Vector2.Zero, file.Size / Sprite.PixelsPerUnit);

    /// <summary>The present frame; in place of a damaged one, the one before.</summary>
    public Raster? Raster
    {
        get
        {
            if (rasterFrame != frame && file.Decode(rasterFrame = frame) is { } image)
            {
                raster?.Dispose();
                raster = new Raster(image, Bounds);
            }
            return raster;
        }
    }

    /// <summary>None when the bytes are not an animation.</summary>
    public static Film? Open(byte[] bytes)
    {
        var file = PictureFile.Open(bytes);
        if (file is { Frames.Length: > 1 })
            return new Film(file);
        file?.Dispose();
        return null;
    }

    public void Seek(double seconds)
    {
        var found = Array.BinarySearch(frameEnds, seconds);
        frame = Math.Min(found < 0 ? ~found : found + 1, frameEnds.Length - 1);
    }

    public void Dispose()
    {
        raster?.Dispose();
        file.Dispose();
    }
}
