using System.Globalization;
using System.Text.RegularExpressions;

namespace Pobo.Engine;

/// <summary>Reads the tags for bold, line break and relative size. Any other tag is ordinary text.</summary>
internal static partial class RichText
{
    /// <summary>A word, a blank or a line break ("\n"), in one style.</summary>
    public readonly record struct Piece(string Text, bool IsBold, float Scale)
    {
        public bool IsBreak => Text == "\n";

        public bool IsBlank => Text == " ";
    }

    public static List<Piece> Read(string text, bool withTags)
    {
        var pieces = new List<Piece>();
        var (isBold, scale) = (false, 1f);
        foreach (Match token in Tokens().Matches(text))
            if (!withTags || !token.Groups["tag"].Success)
                pieces.Add(new Piece(token.Value, isBold, scale));
            else if (token.Value == "<br>")
                pieces.Add(new Piece("\n", isBold, scale));
            else if (token.Value is "<b>" or "</b>")
                isBold = token.Value == "<b>";
            else
                scale = token.Groups["percent"] is { Success: true } percent
                    ? int.Parse(percent.Value, CultureInfo.InvariantCulture) / 100f
                    : 1;
        return pieces;
    }

    [GeneratedRegex(@"(?<tag><br>|</?b>|<size=(?<percent>[0-9]{1,3})%>|</size>)|[ \n<]|[^ \r\n<]+")]
    private static partial Regex Tokens();
}
