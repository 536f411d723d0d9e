namespace Core.Entities;

/// <summary>Passes an object down to the first shelf below it, or lets it fall to the wall's foot.</summary>
public class IEWall : IEntity
{
    public float width = 50;
    public float height = 50;

    /// <summary>How far in front of the wall a fallen object lies.</summary>
    public float depth = 50;

    private readonly ContactFilter filter2D = new(Layer.INTERACTABLE_8);
    private RayHit[] raycastHits = new RayHit[10];

    /// <summary>The z of an object at the wall's foot.</summary>
    protected float FootZ => Node.Position.Z - depth;

    public override void Init()
    {
        id = ID.WALL;
        MainCollider.Size = new Vector2(width, height);
        MainCollider.Offset = Vector2.Zero;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.Bottom < Bottom)
            return false;
        if (interactee.id != ID.PICTURE_FRAME)
            return HandleGroundBelow(interactee);
        interactee.Position = interactee.Position.SetZ(Node.Position.Z);
        return true;
    }

    public virtual bool HandleGroundBelow(IObject interactee)
    {
        if (PassToSurfaceBelow(interactee))
            return true;
        // It hangs where it was let go, against the wall and not in front of everything as it was carried.
        if (interactee.isWallMount)
            interactee.Position = interactee.Position.SetZ(Node.Position.Z);
        else
            DropToFoot(interactee);
        return true;
    }

    public void DropToFoot(IObject interactee) => interactee.DropTo(Bottom, FootZ);

    /// <summary>As <see cref="HandleGroundBelow"/>, but everything falls, and to the height <paramref name="bt"/>.</summary>
    public virtual bool HandleGroundBelow2(IObject interactee, float bt)
    {
        if (PassToSurfaceBelow(interactee))
            return true;
        Log.Debug($"BT={bt}");
        interactee.DropTo(bt, FootZ);
        return true;
    }

    private bool PassToSurfaceBelow(IObject interactee)
    {
        int count;
        // Things that already stand on a shelf must not hide it.
        while (
            (count = Colliders.AlongRay(interactee.Position.XY, -Vector2.UnitY, raycastHits, filter2D))
            == raycastHits.Length
        )
            raycastHits = new RayHit[count * 2];
        foreach (var hit in raycastHits.AsSpan(0, count))
        {
            var entity = iSystem.GetIEntityByInstanceId(hit.Collider.InstanceId);
            // Another wall under this one's foot is the storey below: nothing falls through the floor onto its shelves.
            if (entity is IEWall && entity.Top < Bottom)
                break;
            if (
                // A table's top is a band of floor of its own, unlike the floor under the wall.
                entity is IEGroundSurface surface and ({ id: not ID.GROUND } or IETableTop)
                && interactee.onReleaseFilter.IsMatch(surface.id)
                && !surface.Node.IsAtOrBelow(interactee.Node)
                && surface.OnHandleInteracteeFromTop(interactee, new Vector3(hit.Point, 0))
            )
            {
                Log.Debug($"{interactee.Name} handled by {surface.Name}");
                return true;
            }
        }
        return false;
    }
}
