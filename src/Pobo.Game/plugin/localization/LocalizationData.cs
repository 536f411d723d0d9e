/*
 * Reads one language's cells from the table into a dictionary for each column kind, all within the
 * constructor; Find then only looks them up. The first line names the languages, the second the
 * column kinds, and each later line holds an id followed by a block of cells per language. A fault
 * throws, so no half-read table is handed out.
 */
using System.Globalization;

namespace WexoPlugin.Localization.CSV;

/// <summary>One language of the localisation table, whose layout docs/services.md describes.</summary>
public class LocalizationData
{
    public const string TextKind = "Text";
    public const string FontKind = "Font";
    public const string SpriteKind = "Sprite";

    private const char separator = '~';
    private const int FirstEntryLine = 2;
    private static readonly char[] trimChars = [' ', '"'];

    /// <summary>By column kind, then by text id.</summary>
    private readonly Dictionary<string, Dictionary<string, object?>> data = [];

    /// <exception cref="FormatException">The table is broken; the message names the line.</exception>
    public LocalizationData(string[] textLines, string language)
    {
        if (textLines.Length < FirstEntryLine)
            throw Fault(0, "a header and a line of column kinds are needed");
        var kinds = ReadKinds(textLines[1]);
        var index = Array.FindIndex(
            textLines[0].Split(separator, StringSplitOptions.RemoveEmptyEntries),
            name => name.Equals(language, StringComparison.OrdinalIgnoreCase)
        );
        // A language that is not found has index -1 and gets the first block. With 3 kinds, the
        // name at index 2 starts at cell 3 * 1 + 1 = 4.
        var firstCell = kinds.Length * Math.Max(index - 1, 0) + 1;
        for (var line = FirstEntryLine; line < textLines.Length; line++)
            ReadEntry(textLines[line].Split(separator), kinds, firstCell, line);
    }

    public object? Find(string id, string column) => data.GetValueOrDefault(column)?.GetValueOrDefault(id);

    private static FormatException Fault(int line, string problem) =>
        new($"Line {line + 1} of the localisation table: {problem}.");

    /// <summary>
    /// Fonts and sprites load while the table is read, so a load that throws ends the construction
    /// too.
    /// </summary>
    private static object? Load(string kind, string cell) =>
        kind switch
        {
            FontKind => Packaged.Load<Font>(cell),
            SpriteKind => Packaged.Load<Sprite>(cell),
            _ => cell,
        };

    private string[] ReadKinds(string line)
    {
        var cells = Array.ConvertAll(line.Split(separator), cell => cell.Trim(trimChars));
        // A count of 3 needs at least four cells, itself included; cells beyond those are ignored.
        if (!int.TryParse(cells[0], CultureInfo.InvariantCulture, out var count) || count < 0 || count >= cells.Length)
            throw Fault(1, "the number of column kinds, and then that many, are expected");
        var kinds = cells[1..(count + 1)];
        foreach (var kind in kinds)
            if (!data.TryAdd(kind, []))
                throw Fault(1, $"the kind '{kind}' is named twice");
        return kinds;
    }

    private void ReadEntry(string[] cells, string[] kinds, int firstCell, int line)
    {
        var id = cells[0].Trim();
        // Skipped before its cells are counted, so a blank last line is no fault.
        if (id == "")
            return;
        if (cells.Length < firstCell + kinds.Length)
            throw Fault(line, "it has too few cells");
        // An empty cell is not stored, so Find gives null and the caller can fall back. A repeated
        // id is a fault only where both lines fill the same kind.
        foreach (var (offset, kind) in kinds.Index())
            if (
                cells[firstCell + offset].Trim(trimChars) is not "" and var cell
                && !data[kind].TryAdd(id, Load(kind, cell))
            )
                throw Fault(line, $"the id '{id}' is used twice");
    }
}
