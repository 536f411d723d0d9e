namespace Pobo.Engine;

/// <summary>Places the active children that have a <see cref="UiRect"/>, in their order, inside its own rectangle.</summary>
[Requires(typeof(UiRect))]
public abstract class UiLayout : Component
{
    private readonly List<UiRect> items = [];

    /// <summary>Kept free along the edges: x at the sides, y above and below.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Gives the rectangle the size of what it holds, as the content of a <see cref="ScrollStrip"/> needs.</summary>
    public bool FitsContent { get; set; }

    /// <summary>Lays the children out now; otherwise that happens once in every step.</summary>
    public void Arrange()
    {
        items.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
            if (Node.Children[i] is { ActiveSelf: true } child && child.Get<UiRect>() is { } item)
                items.Add(item);
        var rect = Node.Need<UiRect>();
        var needed = Measure(items);
        if (FitsContent)
            rect.Size = needed + 2 * Padding - (rect.Rect.Size - rect.Size);
        Place(items, Bounds.Around(rect.Rect.Center, needed));
    }

    protected override void OnAnimate() => Arrange();

    private protected abstract Vector2 Measure(List<UiRect> items);

    private protected abstract void Place(List<UiRect> items, Bounds area);
}
