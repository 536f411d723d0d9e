using SkiaSharp;

namespace Pobo.Engine;

/// <summary>A font file of a bundle. Labels that name none use an installed font.</summary>
[AssetFiles(".ttf", ".otf")]
public sealed class Font : Asset
{
    private SKTypeface? typeface;

    internal SKTypeface Typeface => typeface!;

    internal override void Open()
    {
        using var data = SKData.CreateCopy(Entry.ReadBytes());
        typeface = SKTypeface.FromData(data) ?? throw Entry.Source.Problem("this is not a font");
    }
}
