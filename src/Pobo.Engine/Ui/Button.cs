namespace Pobo.Engine;

public sealed class Button : Control
{
    public Signal OnClick { get; set; } = new();

    /// <summary>The image on the button's own node.</summary>
    public Image? Image => Node.Get<Image>();

    private protected override void Clicked() => OnClick.Raise();
}
