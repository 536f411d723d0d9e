/*
 * Breaks a text into lines for a box and turns them into one blob of placed glyphs, with the
 * bounds and the caret. The constructor does all the work: it reads the pieces, wraps them, at
 * smaller and smaller sizes if the style allows, drops the first lines of typed text that is too
 * high, and places the rest. Measuring and placing share one SKFont, which Styled sets up for each
 * run. Text and style are fixed, so a change needs a new block, and the owner disposes the old
 * one.
 */
using System.Globalization;
using SkiaSharp;

namespace Pobo.Engine;

/// <summary>A text laid out in lines. A box without a width does not wrap, and one without a height does not limit.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float LineHeight = 1.25f;

    /// <summary>From the top of a line to its baseline, so that capitals stand in the middle of the line.</summary>
    private const float Ascent = 0.98f;
    private const float ShrinkStep = 0.94f;
    private const float SmallestFit = 0.3f;

    private readonly List<Line> lines = [];

    public TextBlock(string text, TextStyle style)
    {
        (Text, Style) = (text, style);
        using var font = new SKFont
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        var pieces = RichText.Read(text, withTags: !style.IsBeingTyped);
        var size = style.Size;
        // Each call of Wrap refills the lines, so the last attempt stands even if it failed. A
        // size of 100 shrinks to 94, then 88.4; the twentieth cut gives about 29, which is under
        // the limit of 30 and ends the loop.
        while (!Wrap(pieces, font, size) && style.Fits && size > style.Size * SmallestFit)
            size *= ShrinkStep;
        while (style.IsBeingTyped && lines.Count > 1 && IsTooHigh)
            lines.RemoveAt(0);
        Blob = Place(font);
    }

    public string Text { get; }

    public TextStyle Style { get; }

    /// <summary>The glyphs, with y pointing down; none for an empty text.</summary>
    public SKTextBlob? Blob { get; }

    public Bounds Bounds { get; private set; }

    /// <summary>A bar after the last letter.</summary>
    public Bounds Caret { get; private set; }

    private float Height => lines.Sum(line => line.Size) * LineHeight;

    private bool IsTooHigh => Style.Box.Size.Y > 0 && Height > Style.Box.Size.Y;

    public void Dispose() => Blob?.Dispose();

    /// <summary>
    /// Start gives 0, Center 0.5 and End 1, which rests on the order of the enum's members.
    /// </summary>
    private static float Share(Alignment alignment) => (int)alignment / 2f;

    /// <summary>False when the lines are too many for the box, or a word had to be cut.</summary>
    private bool Wrap(List<RichText.Piece> pieces, SKFont font, float size)
    {
        var room = Style.Box.Size.X > 0 ? Style.Box.Size.X : float.PositiveInfinity;
        var wordsAreWhole = true;
        Run Measure(RichText.Piece piece) =>
            new(piece, size * piece.Scale, Styled(font, piece, size * piece.Scale).MeasureText(piece.Text));

        lines.Clear();
        lines.Add(new Line(size));
        for (var next = 0; next < pieces.Count; )
        {
            if (pieces[next].IsBreak)
            {
                lines.Add(new Line(size * pieces[next++].Scale));
                continue;
            }
            // A word may change its style half way, and still moves to the next line as a whole.
            var word = pieces[next..].TakeWhile(piece => !piece.IsBreak && !piece.IsBlank).Select(Measure).ToList();
            next += word.Count;
            // No word here means that a blank is next. It is added even past the edge, and Append
            // removes it if a word then wraps.
            if (word.Count == 0)
                lines[^1].Runs.Add(Measure(pieces[next++]));
            else if (word.Sum(run => run.Width) <= room)
                Append(word, room);
            else
            {
                wordsAreWhole = false;
                foreach (var letter in word.SelectMany(run => Letters(run.Piece)))
                    Append([Measure(letter)], room);
            }
        }
        return wordsAreWhole && !IsTooHigh;
    }

    private static IEnumerable<RichText.Piece> Letters(RichText.Piece piece) =>
        StringInfo
            .ParseCombiningCharacters(piece.Text)
            .Select(start => piece with { Text = StringInfo.GetNextTextElement(piece.Text, start) });

    private void Append(List<Run> word, float room)
    {
        var line = lines[^1];
        // An empty line takes whatever comes; otherwise a letter wider than the box would leave an
        // empty line above it.
        if (line.Runs.Count > 0 && line.Width + word.Sum(run => run.Width) > room)
        {
            while (line.Runs is [.., { Piece.IsBlank: true }])
                line.Runs.RemoveAt(line.Runs.Count - 1);
            lines.Add(new Line(line.Size));
        }
        lines[^1].Runs.AddRange(word);
    }

    private SKTextBlob? Place(SKFont font)
    {
        using var builder = new SKTextBlobBuilder();
        var box = Style.Box;
        var top = box.Max.Y - (box.Size.Y - Height) * Share(Style.VerticalAlign);
        foreach (var line in lines)
        {
            var x = box.Min.X + (box.Size.X - line.Width) * Share(Style.Align);
            var area = new Bounds(new(x, top - line.Size * LineHeight), new(x + line.Width, top));
            foreach (var run in line.Runs)
            {
                var glyphs = Styled(font, run.Piece, run.Size).GetGlyphs(run.Piece.Text);
                // The sign turns as the blob's y points down: a top of 50 and a size of 40 give
                // 39.2 - 50 = -10.8.
                builder.AddRun(glyphs, font, new SKPoint(x, line.Size * Ascent - top));
                x += run.Width;
            }
            Bounds = line == lines[0] ? area : Bounds.Union(area);
            Caret = Bounds.Around(new(x + line.Size / 12, area.Center.Y), new(line.Size / 12, line.Size));
            top = area.Min.Y;
        }
        return builder.Build();
    }

    /// <summary>
    /// Changes the shared font and returns that same one, so the result must be used before the
    /// next call.
    /// </summary>
    private SKFont Styled(SKFont font, RichText.Piece piece, float size)
    {
        var isBold = Style.IsBold || piece.IsBold;
        var typeface = Style.Font?.Typeface ?? (isBold ? InstalledFont.Bold : InstalledFont.Regular);
        (font.Typeface, font.Size, font.Embolden) = (typeface, size, isBold && !typeface.IsBold);
        return font;
    }

    private readonly record struct Run(RichText.Piece Piece, float Size, float Width);

    private sealed class Line(float sizeWhenEmpty)
    {
        public List<Run> Runs { get; } = [];

        public float Size => Runs.Count == 0 ? sizeWhenEmpty : Runs.Max(run => run.Size);

        public float Width => Runs.Sum(run => run.Width);
    }
}
