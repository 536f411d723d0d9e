namespace Pobo.Engine;

/// <summary>A line with round ends, such as a string or a cable.</summary>
public sealed class LineRenderer : Renderer
{
    /// <summary>In the node's space.</summary>
    public List<Vector2> Points { get; set; } = [];

    /// <summary>After its points the line runs through these nodes, wherever they are.</summary>
    public List<Node?> Through { get; set; } = [];
    public float Width { get; set; } = 0.07f;

    public override Bounds LocalBounds
    {
        get
        {
            Bounds? all = null;
            for (var i = 0; i < Count; i++)
                if (PointAt(i) is { } point)
                    all = new Bounds(point, point).Union(all ?? new Bounds(point, point));
            return all?.Grown(Width / 2) ?? default;
        }
    }

    private int Count => Points.Count + Through.Count;

    internal override void Draw(Painter painter)
    {
        painter.Enter(Node.LocalToWorld);
        for (var i = 1; i < Count && Width > 0; i++)
            if (PointAt(i - 1) is { } from && PointAt(i) is { } to)
                painter.Canvas.DrawLine(from.X, from.Y, to.X, to.Y, painter.Ink(Color, Width));
    }

    private Vector2? PointAt(int index) =>
        index < Points.Count ? Points[index]
        : Through[index - Points.Count].OrNull() is { } node ? Node.ToLocal(node.Position).XY
        : null;
}
