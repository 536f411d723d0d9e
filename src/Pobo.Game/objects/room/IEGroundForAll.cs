namespace Core.Entities;

/// <summary>A band of floor that keeps what it takes as its children.</summary>
public class IEGroundForAll : IEGround
{
    public override bool OnHandleInteractee(IObject interactee)
    {
        if (!IsHighEnough(interactee))
            return false;
        interactee.SetParent(this);
        return base.OnHandleInteractee(interactee);
    }
}
