namespace Pobo.Engine;

/// <summary>Children in equal cells from the top left: line by line, or column by column when the rows are counted.</summary>
public sealed class UiGrid : UiLayout
{
    public Vector2 Cell { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public int Columns { get; set; } = 1;

    /// <summary>When given, the grid has this many rows and grows to the right.</summary>
    public int Rows { get; set; }

    private int Across => Math.Max(1, Rows > 0 ? Rows : Columns);

    private protected override Vector2 Measure(List<UiRect> items)
    {
        var lines = (items.Count + Across - 1) / Across;
        return Vector2.Max(Vector2.Zero, Oriented(Across, lines) * (Cell + Spacing) - Spacing);
    }

    private protected override void Place(List<UiRect> items, Bounds area)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var offset = Oriented(i % Across, i / Across) * (Cell + Spacing) + Cell / 2;
            items[i].Size = Cell;
            items[i].CenterOn(new Vector2(area.Min.X + offset.X, area.Max.Y - offset.Y));
        }
    }

    private Vector2 Oriented(int across, int line) => Rows > 0 ? new(line, across) : new(across, line);
}
