namespace Core.Entities;

/// <summary>The look of a conveyor belt: a quad whose picture slides along with it.</summary>
[Requires(typeof(TexturedQuad))]
public class IEMovingConveyorBelt : IEntity
{
    public Node topLeft = null!;
    public Node bottomLeft = null!;
    public Node bottomRight = null!;
    public Node topRight = null!;

    private TexturedQuad mesh = null!;

    public override void Init()
    {
        mesh = Node.Need<TexturedQuad>();
        mesh.Corners = [.. new[] { topLeft, bottomLeft, bottomRight, topRight }.Select(at => at.LocalPosition.XY)];
        mesh.UVs = [new(0, 1), new(0, 0), new(1, 0), new(1, 1)];
    }

    /// <summary>Slides the picture this far to the right.</summary>
    public void Move(float dx)
    {
        var slide = dx / (topLeft.LocalPosition.X - topRight.LocalPosition.X);
        // Whole turns look alike, and leaving them out keeps the numbers exact through hours of play.
        slide -= MathF.Truncate(mesh.UVs[0].X + slide);
        foreach (ref var uv in mesh.UVs.AsSpan())
            uv.X += slide;
    }
}
