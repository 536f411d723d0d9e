using SkiaSharp;

namespace Pobo.Engine;

/// <summary>A still or animated picture that is held in memory and decoded one frame at a time.</summary>
internal sealed class PictureFile : IDisposable
{
    /// <summary>A small file can claim any size.</summary>
    private const int LongestSide = 4096;

    private readonly SKCodec codec;
    private readonly SKBitmap pixels;
    private int decodedFrame = -1;

    private PictureFile(SKCodec codec)
    {
        this.codec = codec;
        pixels = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Frames = codec.FrameInfo;
    }

    /// <summary>Empty for a still picture.</summary>
    public SKCodecFrameInfo[] Frames { get; }

    public Vector2 Size => new(pixels.Width, pixels.Height);

    public static PictureFile? Open(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        var codec = SKCodec.Create(data);
        if (codec?.Info is { Width: > 0 and <= LongestSide, Height: > 0 and <= LongestSide })
            return new PictureFile(codec);
        codec?.Dispose();
        return null;
    }

    /// <summary>None when the frame is damaged.</summary>
    public SKImage? Decode(int frame)
    {
        // A frame may hold only what has changed; the pixels of the one before save decoding that again.
        var buildsOnLast = frame > 0 && Frames[frame].RequiredFrame == decodedFrame;
        var options = new SKCodecOptions(frame, buildsOnLast ? decodedFrame : -1);
        var isWhole = codec.GetPixels(pixels.Info, pixels.GetPixels(), options) == SKCodecResult.Success;
        decodedFrame = isWhole ? frame : -1;
        return isWhole ? SKImage.FromPixelCopy(pixels.Info, pixels.GetPixels()) : null;
    }

    public void Dispose()
    {
        codec.Dispose();
        pixels.Dispose();
    }
}
