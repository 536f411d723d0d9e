/*
 * Draws coloured marks over a rendered picture to show a scene's colliders, hold points, base
 * lines and belts. Draw is the way in: it builds one matrix from world units to pixels, then
 * visits the enabled colliders, the components' fields, the ground surfaces and the belts. The
 * marks are worked out in world units and end in Line, which applies the matrix and sets the
 * shared paint. The view and size must be those the picture was drawn with, or the marks will not
 * lie on what they belong to.
 */
using System.Collections;
using Core.Entities;
using SkiaSharp;

namespace Pobo.Dev;

/// <summary>Draws what a scene is built from over its picture. Points and lines are found by the names of their fields.</summary>
internal sealed class Guides(SKCanvas canvas, SKPaint paint, Matrix3x2 toPixels)
{
    public const string Legend =
        "Add colliders (blue; touch areas green, drop areas orange), hold points (magenta), base lines (red) and belts (yellow)";

    private const float CrossPixels = 7;

    public static void Draw(SKCanvas canvas, Bounds view, Vector2 size)
    {
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true };
        // Moves the view's top left corner to the origin, then scales; the negative Y scale turns
        // the world's upward axis into the canvas's downward one. For a view from (-2, -1) to (2,
        // 1) on 400 by 200 pixels, (0, 1) lands on (200, 0) and (0, -1) on (200, 200).
        var toPixels =
            Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y)
            * Matrix3x2.CreateScale(size.X / view.Size.X, -size.Y / view.Size.Y);
        var guides = new Guides(canvas, paint, toPixels);
        foreach (var collider in Scenes.FindAll<Collider2D>().Where(collider => collider.Enabled))
            guides.Outline(collider);
        foreach (var component in Scenes.FindAll<Component>())
            guides.MarkFields(component);
        foreach (var surface in Scenes.FindAll<IEGroundSurface>())
            guides.BaseLine(surface.Node, surface.Node.Position.XY with { Y = surface.Top + surface.localY });
        foreach (var belt in Scenes.FindAll<IOConveyorBelt>())
            guides.Line(new(belt.Left, belt.CarryHeight), new(belt.Right, belt.CarryHeight), SKColors.Yellow, width: 3);
    }

    /// <summary>Where a field's value is in the world: a vector is in the node's space.</summary>
    private static IEnumerable<Vector2> Places(object? value, Node node) =>
        value switch
        {
            Vector2 local => [node.ToWorld(new Vector3(local, 0)).XY],
            Vector3 local => [node.ToWorld(local).XY],
            Node other => [other.Position.XY],
            IList list => list.Cast<object>().SelectMany(item => Places(item, node)),
            _ => [],
        };

    private void Outline(Collider2D collider)
    {
        // The kind of area is told by the collider's name alone, so renaming one turns its outline
        // blue.
        var (color, width) = collider.Name switch
        {
            "TouchCollider" => (SKColors.LimeGreen, 2.5f),
            "InteracteeCollider" => (SKColors.DarkOrange, 1),
            _ => (SKColors.Blue, 2),
        };
        var corners = collider.Outline;
        // The remainder closes the shape: of four corners, the last is joined to the first.
        for (var i = 0; i < corners.Length; i++)
            Line(corners[i], corners[(i + 1) % corners.Length], color, width);
    }

    private void MarkFields(Component component)
    {
        // The value's type gives the places and the field's name the mark; a list gives one mark
        // for each place in it. The base line test comes first, and trimming the final "s" lets
        // "holdPoints" match as "holdPoint" does.
        foreach (var (name, field) in AuthoredFields.Of(component.GetType()))
        foreach (var place in Places(field.GetValue(component), component.Node))
        {
            if (name.Contains("baseLine", StringComparison.OrdinalIgnoreCase))
                BaseLine(component.Node, place);
            else if (name.TrimEnd('s').EndsWith("Point", StringComparison.OrdinalIgnoreCase))
                Cross(place);
        }
    }

    private void BaseLine(Node node, Vector2 through)
    {
        // The line is as wide as the node's collider; a node without one gets a short line around
        // the point.
        var span = node.Get<Collider2D>()?.Bounds ?? Bounds.Around(through, Vector2.One);
        Line(through with { X = span.Min.X }, through with { X = span.Max.X }, SKColors.Red, width: 3);
    }

    private void Cross(Vector2 place)
    {
        // Line scales what it is given, so the arm is turned back into world units: at 100 pixels
        // per unit it is 0.07, which comes out as 7 pixels at any zoom.
        var arm = CrossPixels / toPixels.M11;
        foreach (var reach in new Vector2[] { new(arm, arm), new(arm, -arm) })
            Line(place - reach, place + reach, SKColors.Magenta, width: 3);
    }

    /// <summary>
    /// The points are transformed rather than the canvas, so the width stays in pixels. The paint
    /// is shared, hence both its settings are set on each call.
    /// </summary>
    private void Line(Vector2 from, Vector2 to, SKColor color, float width)
    {
        (from, to) = (Vector2.Transform(from, toPixels), Vector2.Transform(to, toPixels));
        (paint.Color, paint.StrokeWidth) = (color, width);
        canvas.DrawLine(from.X, from.Y, to.X, to.Y, paint);
    }
}
