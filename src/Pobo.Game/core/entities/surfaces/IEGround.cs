namespace Core.Entities;

/// <summary>A band of floor. An object stays where it is let go; the lower it stands, the nearer it is.</summary>
public class IEGround : IEGroundSurface
{
    public float width = 50;
    public float height = 50;

    /// <summary>How much nearer the band's bottom edge is than its top edge, which lies at the node's z.</summary>
    public float depth = 50;

    /// <summary>The z of the bottom edge.</summary>
    [Transient]
    public float startZ;

    public override void Init()
    {
        id = ID.GROUND;
        if (depth <= 0)
            depth = Height;
        startZ = Node.Position.Z - depth;
        MainCollider.Size = new Vector2(width, height);
        MainCollider.Offset = Vector2.Zero;
    }

    /// <summary>The z of something that stands at this height.</summary>
    public float GetZOrder(float bottom) => startZ + depth * (bottom - Bottom) / height;

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (!IsHighEnough(interactee))
            return false;
        interactee.Position = interactee.Position.SetZ(GetZOrder(interactee.Bottom));
        return true;
    }
}
