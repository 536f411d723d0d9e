using System.Runtime.InteropServices;

namespace Pobo.Engine;

/// <summary>The drawables of the world, the overlay or a sorting group, from back to front. It is filled anew for each use.</summary>
internal sealed class DrawList
{
    private static readonly Comparison<Item> BackToFront = (a, b) =>
        (a.Order, b.Z, a.Sequence).CompareTo((b.Order, a.Z, b.Sequence));

    private readonly List<Item> items = [];

    public void Clear() => items.Clear();

    /// <summary>Adds what the node and those below it draw; groups that lie over the screen go to the other list.</summary>
    public void Collect(Node node, DrawList overlay)
    {
        if (!node.IsActive)
            return;
        var list = this;
        var group = node.Get<SortingGroup>() is { Enabled: true } found ? found : null;
        if (group != null)
        {
            (group.IsOverlay ? overlay : this).Add(group);
            list = group.Members;
            list.Clear();
        }
        for (var i = 0; i < node.Components.Count; i++)
            if (node.Components[i] is Drawable { Enabled: true } drawable and not SortingGroup)
                list.Add(drawable);
        for (var i = 0; i < node.Children.Count; i++)
            list.Collect(node.Children[i], overlay);
        if (group is { KeepsTreeOrder: false })
            list.Sort();
    }

    public void Sort() => CollectionsMarshal.AsSpan(items).Sort(BackToFront);

    public void Draw(Painter painter)
    {
        foreach (var item in items)
            painter.Draw(item.Drawable);
    }

    public Drawable? Pick(Vector2 point)
    {
        for (var i = items.Count - 1; i >= 0; i--)
            if (items[i].Drawable.Pick(point) is { } picked)
                return picked;
        return null;
    }

    private void Add(Drawable drawable) =>
        items.Add(new Item(drawable, drawable.SortingOrder, drawable.Node.Position.Z, items.Count));

    private readonly record struct Item(Drawable Drawable, int Order, float Z, int Sequence);
}
