using SkiaSharp;
using Svg;
using Svg.Skia;

namespace Pobo.Engine;

/// <summary>Reads SVG art, which may refer to nothing outside its own file: a bundle can come from a download.</summary>
internal static class SvgReader
{
    static SvgReader()
    {
        SvgDocument.DisableDtdProcessing = true;
        SvgDocument.ResolveExternalImages = ExternalType.None;
        SvgDocument.ResolveExternalElements = ExternalType.None;
    }

    /// <summary>
    /// The art as drawing commands. The document and the model it was drawn from are left to the collector: they come
    /// to many times the size of the commands, and nothing reads them again.
    /// </summary>
    public static SKPicture Read(Stream file)
    {
        using (file)
        {
            var svg = new SKSvg();
            if (svg.Load(file) is { CullRect.IsEmpty: false } picture)
                return picture;
            svg.Dispose();
            throw new InvalidDataException("it is not an SVG document.");
        }
    }
}
