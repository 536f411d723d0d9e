using System.Buffers.Binary;
using SkiaSharp;

namespace Pobo.Dev;

/// <summary>Writes frames as one animated WebP: each frame is encoded as a still, and its picture chunks are framed.</summary>
internal sealed class AnimatedWebP(int width, int height, int frameMilliseconds)
{
    private const int Quality = 82;
    private const int HeaderBytes = 8;

    /// <summary>Each frame whole, not blended with the one before and left in place.</summary>
    private const byte WholeFrame = 0b10;

    private readonly MemoryStream frames = new();

    public int FrameCount { get; private set; }

    public void Add(SKBitmap frame)
    {
        using var data = frame.Encode(SKEncodedImageFormat.Webp, Quality);
        var picture = PictureChunks(data.ToArray());
        var body = new MemoryStream();
        body.Write(UInt24(0));
        body.Write(UInt24(0));
        body.Write(UInt24(width - 1));
        body.Write(UInt24(height - 1));
        body.Write(UInt24(frameMilliseconds));
        body.WriteByte(WholeFrame);
        body.Write(picture);
        WriteChunk(frames, "ANMF", body.ToArray());
        FrameCount++;
    }

    public void Save(Stream output)
    {
        var content = new MemoryStream();
        content.Write("WEBP"u8);
        var header = new byte[10];
        header[0] = 0b0001_0010; // an animation, which may have transparent pixels
        UInt24(width - 1).CopyTo(header.AsSpan(4));
        UInt24(height - 1).CopyTo(header.AsSpan(7));
        WriteChunk(content, "VP8X", header);
        // A transparent background, played once.
        WriteChunk(content, "ANIM", [0, 0, 0, 0, 1, 0]);
        frames.WriteTo(content);
        WriteChunk(output, "RIFF", content.ToArray());
    }

    /// <summary>The chunks of a still WebP that hold its picture, as they stand: ALPH and VP8, or VP8L.</summary>
    private static byte[] PictureChunks(byte[] still)
    {
        var picture = new MemoryStream();
        for (var at = 12; at + HeaderBytes <= still.Length; )
        {
            var kind = System.Text.Encoding.ASCII.GetString(still, at, 4);
            var size = BinaryPrimitives.ReadInt32LittleEndian(still.AsSpan(at + 4));
            var whole = HeaderBytes + size + (size & 1);
            if (kind is "ALPH" or "VP8 " or "VP8L")
                picture.Write(still, at, Math.Min(whole, still.Length - at));
            at += whole;
        }
        if (picture.Length == 0)
            throw new InvalidOperationException("The encoder wrote no picture.");
        return picture.ToArray();
    }

    private static void WriteChunk(Stream stream, string kind, byte[] payload)
    {
        stream.Write(System.Text.Encoding.ASCII.GetBytes(kind));
        var size = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(size, payload.Length);
        stream.Write(size);
        stream.Write(payload);
        if (payload.Length % 2 == 1)
            stream.WriteByte(0);
    }

    private static byte[] UInt24(int value) => [(byte)value, (byte)(value >> 8), (byte)(value >> 16)];
}
