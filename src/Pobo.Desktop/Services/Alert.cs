namespace Pobo.Desktop;

/// <summary>A message with a row of buttons, drawn in the game's window. Like a system's own, it outlasts a change of scene.</summary>
internal static class Alert
{
    /// <summary>The callback gets the index of the button that was tapped.</summary>
    public static void Show(
        string title,
        string message,
        string[] buttons,
        Action<int> tapped,
        string template = "Alert"
    )
    {
        var alert = Template(template).Copy();
        alert.KeepAcrossScenes();
        alert.Find("Panel/Title")!.Need<Label>().Text = title;
        alert.Find("Panel/Message")!.Need<Label>().Text = message;
        var row = alert.Find("Panel/Buttons")!.Need<UiRow>();
        var room = (row.Node.Need<UiRect>().Size.X + row.Spacing) / buttons.Length - row.Spacing;
        foreach (var (index, text) in buttons.Index())
        {
            var button = Template(index == 0 ? "DialogButton" : "DialogOtherButton").Copy(row.Node);
            button.Name = button.GetInChildren<Label>()!.Text = text;
            var rect = button.Need<UiRect>();
            rect.Size = rect.Size with { X = Math.Min(rect.Size.X, room) };
            button
                .Need<Button>()
                .OnClick.Add(() =>
                {
                    alert.SetActive(false);
                    alert.Destroy();
                    tapped(index);
                });
        }
    }

    private static Node Template(string name) =>
        Packaged.Load<Node>(name) ?? throw new InvalidOperationException($"There is no template '{name}'.");
}
