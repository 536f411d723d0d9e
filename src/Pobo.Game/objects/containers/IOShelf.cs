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
        StopMoving();
        base.OnReleased();
        if (!isStatic && Parent == null)
            GetCastedInteractors().OfType<IEWall>().FirstOrDefault(wall => Bottom > wall.Bottom)?.DropToFoot(this);
    }
}
