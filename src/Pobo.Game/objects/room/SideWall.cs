namespace Core.Entities;

/// <summary>A slope from <see cref="p1"/> at its top to <see cref="p2"/> at its foot. Things above it drop onto it.</summary>
public class SideWall : IEWall
{
    public Node p1 = null!;
    public Node p2 = null!;

    /// <summary>How far below the slope's line an object lands.</summary>
    public float yDown;

    /// <summary>The lowest height at which one may land.</summary>
    public float limit;

    public override bool OnHandleInteractee(IObject interactee)
    {
        var (top, foot, at) = (p1.Position, p2.Position, interactee.Position);
        var line = top.X == foot.X ? foot.Y : (foot.Y - top.Y) / (foot.X - top.X) * (at.X - top.X) + top.Y;
        var slope = Math.Min(Math.Max(line, foot.Y), top.Y) - yDown;
        if (at.Y >= slope)
            interactee.DropTo(Math.Max(slope, limit), FootZ);
        else
        {
            // It stays where it is, but not at the depth of a carried thing, in front of everything.
            var floorZ = iSystem.mainGround?.GetZOrder(interactee.Bottom) ?? FootZ;
            interactee.Position = at.SetZ(Math.Min(FootZ, floorZ));
        }
        return true;
    }
}
