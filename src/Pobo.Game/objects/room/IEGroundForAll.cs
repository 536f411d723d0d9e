namespace Core.Entities;

/// <summary>A band of floor that keeps what it takes as its children.</summary>
public class IEGroundForAll : IEGround
{
    /// <summary>A band may bob up and down by less than this.</summary>
    private const float Bobbing = 0.1f;

    public override bool OnHandleInteractee(IObject interactee)
    {
        // What stood on its top edge when the scene was left, as at the foot of a wall, was put there by something else.
        if (!IsHighEnough(interactee) || iSystem.IsRestoring && interactee.Bottom > Top - Bobbing)
            return false;
        interactee.SetParent(this);
        return base.OnHandleInteractee(interactee);
    }
}
