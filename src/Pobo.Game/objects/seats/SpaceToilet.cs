namespace Core.Entities;

/// <summary>Takes anything, never counts as occupied, and flushes whenever it is left.</summary>
public class SpaceToilet : IOChair
{
    public Animator? _animator;

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (!CanRest(interactee))
            return false;
        Rest(interactee);
        return true;
    }

    public override void OnChildRemoved(IEntity removed)
    {
        if (!iSystem.IsRestoring)
            _animator?.Play("flush");
    }
}
