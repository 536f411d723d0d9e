namespace Pobo.Engine;

/// <summary>A field to type in. A tap gives it the keyboard; when the text outgrows the label, its end is shown.</summary>
public sealed class TextEntry : Control
{
    private const int BlinkSteps = Clock.StepsPerSecond / 2;
    private static readonly PerGame<TextEntry?> Focused = new();

    [Authored]
    private string text = "";

    private int lastEditFrame;

    public TextEntry() => Give = 0;

    /// <summary>Shows what was typed, tags and all.</summary>
    public Label? Label { get; set; }

    /// <summary>A hint that is shown while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    /// <summary>Whether Enter starts a new line; otherwise it ends the typing.</summary>
    public bool Multiline { get; set; }

    public int MaxLength { get; set; } = 2000;

    public Signal OnChanged { get; set; } = new();

    public bool HasFocus => Focused.Value == this;

    public string Text
    {
        get => text;
        set
        {
            if (text == value)
                return;
            (text, lastEditFrame) = (value, Clock.Frame);
            Show();
            OnChanged.Raise();
        }
    }

    protected override void OnEnable() => Show();

    protected override void OnUpdate()
    {
        if (HasFocus)
            TakeKeys();
        Label?.ShowsCaret = HasFocus && (Clock.Frame - lastEditFrame) / BlinkSteps % 2 == 0;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (HasFocus)
            Focus(null);
    }

    private protected override void Clicked()
    {
        lastEditFrame = Clock.Frame;
        Focus(this);
    }

    private static void Focus(TextEntry? entry)
    {
        Focused.Value = entry;
        Runtime.Current.Options.Platform.SetTextEntry(entry != null);
    }

    private void TakeKeys()
    {
        Append(Keyboard.Typed);
        if (Keyboard.WentDown(Key.Backspace) && text != "")
            Text = text[..System.Globalization.StringInfo.ParseCombiningCharacters(text)[^1]];
        else if (Keyboard.WentDown(Key.Enter) && Multiline)
            Append("\n");
        else if (Keyboard.WentDown(Key.Enter))
            Focus(null);
    }

    private void Append(string typed)
    {
        if (text.Length + typed.Length <= MaxLength)
            Text += typed;
    }

    private void Show()
    {
        Placeholder?.SetActive(text == "");
        if (Label != null)
            (Label.Text, Label.IsBeingTyped) = (text, true);
    }
}
