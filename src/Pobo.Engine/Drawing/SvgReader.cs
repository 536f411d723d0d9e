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

    public static SKSvg Read(Stream file)
    {
        using (file)
        {
            var svg = new SKSvg();
            if (svg.Load(file) is { CullRect.IsEmpty: false })
                return svg;
            svg.Dispose();
            throw new InvalidDataException("it is not an SVG document.");
        }
    }
}
