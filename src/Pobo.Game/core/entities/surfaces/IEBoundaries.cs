namespace Core.Entities;

/// <summary>A band in which nothing may stay: it pushes an object out on the nearer side, to settle there.</summary>
public class IEBoundaries : IEntity
{
    public enum Direction
    {
        HORIZONTAL,
        VERTICAL,
    }

    public Direction direction;

    /// <summary>The gap that is left between the band and the object.</summary>
    public float multiplier = 0.1f;

    private readonly HashSet<IObject> pushing = [];

    public override void Init() => id = ID.BOUNDARIES;

    public override bool OnHandleInteractee(IObject interactee)
    {
        // An object whose touch area is larger than its box still overlaps the band after the push.
        if (!pushing.Add(interactee))
            return false;
        try
        {
            interactee.Position = PositionBeside(interactee);
            interactee.OnReleased();
        }
        finally
        {
            pushing.Remove(interactee);
        }
        return true;
    }

    private Vector3 PositionBeside(IObject interactee)
    {
        var side = interactee.Position.XY - MainCollider.Bounds.Center;
        var clearance = interactee.Width + multiplier;
        return direction switch
        {
            Direction.HORIZONTAL when side.X < 0 => interactee.PositionAfterSettingLeft(Left - clearance),
            Direction.HORIZONTAL => interactee.PositionAfterSettingRight(Right + clearance),
            Direction.VERTICAL when side.Y < 0 => interactee.PositionAfterSettingTop(Bottom - multiplier),
            Direction.VERTICAL => interactee.PositionAfterSettingBottom(Top + multiplier),
            _ => interactee.Position,
        };
    }
}
