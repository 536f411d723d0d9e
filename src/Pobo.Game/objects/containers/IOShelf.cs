namespace Core.Entities;

/// <summary>A basket that stands only on the floor.</summary>
public class IOShelf : IOBasket
{
    public override void Init()
    {
        base.Init();
        onReleaseFilter.RemoveInteractors(ID.WALL, ID.GROUNDSURFACE, ID.GAP);
    }

    /// <summary>No wall takes it, and the main ground would leave it in the air, behind the backdrop; so it falls.</summary>
    public override void OnReleased()
    {
        base.OnReleased();
        if (isStatic || Parent != null)
            return;
        if (GetCastedInteractors().OfType<IEWall>().FirstOrDefault(wall => Bottom >= wall.Bottom) is not { } behind)
            return;
        StopMoving();
        var room = iSystem.Area.Bounds.Grown(-Width / 2);
        Position = Position.SetX(Math.Clamp(Position.X, room.Min.X, room.Max.X));
        behind.DropToFoot(this);
    }
}
