/*
 * Settles on one installed family and keeps its regular and bold typefaces for text that has no
 * font of its own.
 */
using SkiaSharp;

namespace Pobo.Engine;

/// <summary>The friendliest font that the system has.</summary>
internal static class InstalledFont
{
    /// <summary>Rounded families first, then plain ones that most systems have.</summary>
    private static readonly string[] Wanted =
    [
        "Nunito",
        "Varela Round",
        "Quicksand",
        "SF Pro Rounded",
        "Arial Rounded MT Bold",
        "Comfortaa",
        "Ubuntu",
        "Segoe UI",
        "Noto Sans",
        "DejaVu Sans",
        "Liberation Sans",
    ];

    /// <summary>
    /// Must stay below Wanted and above Regular and Bold: static initialisers run from top to
    /// bottom, and Load would otherwise see a null family.
    /// </summary>
    private static readonly string? Family = Choose([.. SKFontManager.Default.FontFamilies]);

    public static SKTypeface Regular { get; } = Load(SKFontStyle.Normal);

    public static SKTypeface Bold { get; } = Load(SKFontStyle.Bold);

    private static string? Choose(string[] installed) =>
        Wanted.FirstOrDefault(installed.Contains) ?? installed.FirstOrDefault();

    private static SKTypeface Load(SKFontStyle style) => SKTypeface.FromFamilyName(Family, style) ?? SKTypeface.Default;
}
