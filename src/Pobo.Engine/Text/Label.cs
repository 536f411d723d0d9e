namespace Pobo.Engine;

/// <summary>
/// Text in a rectangle, with the tags &lt;b&gt;, &lt;br&gt; and &lt;size=N%&gt;. It needs no canvas: on a node of the
/// world that is scaled to 0.01 it is drawn among the sprites.
/// </summary>
public sealed class Label : Graphic
{
    private static readonly Matrix3x2 YDown = Matrix3x2.CreateScale(1, -1);

    private TextBlock? block;

    public Label() => Color = Color.FromHex(0x4a2f45);

    public string Text { get; set; } = "";

    public Font? Font { get; set; }

    public float FontSize { get; set; } = 64;

    public bool Bold { get; set; }

    public Alignment Align { get; set; } = Alignment.Center;

    public Alignment VerticalAlign { get; set; } = Alignment.Center;

    /// <summary>Makes the letters smaller where the text would not fit its rectangle, as a translation may not.</summary>
    public bool Fit { get; set; } = true;

    /// <summary>The lines themselves, however large the rectangle is.</summary>
    public override Bounds LocalBounds => Block.Bounds;

    /// <summary>The text is a player's: it has no tags, and its last lines are the ones to show.</summary>
    internal bool IsBeingTyped { get; set; }

    internal bool ShowsCaret { get; set; }

    private TextBlock Block
    {
        get
        {
            var style = new TextStyle(
                Rect.Rect,
                Font,
                FontSize,
                Bold,
                Align,
                VerticalAlign,
                Fit && !IsBeingTyped,
                IsBeingTyped
            );
            if (block != null && block.Text == Text && block.Style == style)
                return block;
            block?.Dispose();
            return block = new TextBlock(Text, style);
        }
    }

    protected override void OnDestroy()
    {
        block?.Dispose();
        block = null;
    }

    private protected override void Draw(Painter painter, Matrix3x2 toWorld, Color tint)
    {
        if (Block.Blob is { } blob)
        {
            painter.Enter(YDown * toWorld);
            painter.Canvas.DrawText(blob, 0, 0, painter.Fill(tint));
        }
        if (ShowsCaret)
        {
            painter.Enter(toWorld);
            painter.Canvas.DrawRect(Block.Caret.ToSkia(), painter.Fill(tint));
        }
    }
}
