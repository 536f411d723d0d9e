/*
 * Sums the children's scaled sizes along one axis, then walks that axis from the leading edge,
 * centring each child in its own stretch.
 */
namespace Pobo.Engine;

/// <summary>A centred line of children, each at its own size: left to right, or top to bottom.</summary>
public sealed class UiRow : UiLayout
{
    public float Spacing { get; set; }

    public bool Vertical { get; set; }

    private Vector2 Along => Vertical ? Vector2.UnitY : Vector2.UnitX;

    private protected override Vector2 Measure(List<UiRect> items)
    {
        // Starting one gap below zero leaves gaps only between items: sizes 100 and 50 with
        // spacing 10 give -10 + 110 + 60 = 160.
        var (largest, length) = (Vector2.Zero, -Spacing);
        foreach (var item in items)
        {
            largest = Vector2.Max(largest, SizeOf(item));
            length += Vector2.Dot(SizeOf(item), Along) + Spacing;
        }
        return Vector2.Max(largest, length * Along);
    }

    private protected override void Place(List<UiRect> items, Bounds area)
    {
        // Y grows upwards, so a vertical row steps down from the top.
        var forward = Vertical ? -Along : Along;
        var edge = area.Center - forward * area.Extents;
        foreach (var item in items)
        {
            var step = forward * SizeOf(item);
            item.CenterOn(edge + step / 2);
            edge += step + forward * Spacing;
        }
    }

    private static Vector2 SizeOf(UiRect item) => item.Rect.Size * Vector2.Abs(item.Node.LocalScale.XY);
}
