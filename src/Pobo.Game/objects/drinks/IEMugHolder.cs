namespace Core.Entities;

/// <summary>The place of a machine where one glass stands to be filled.</summary>
public class IEMugHolder : IEntity
{
    /// <summary>Where the glass's rest point goes.</summary>
    public Vector3 holdPoint;

    private IEnumerable<IOGlass> Glasses => Utilities.GetImmediateIEntities<IOGlass>(Node);

    public override void Init() => id = ID.MUG_HOLDER;

    public virtual bool IsOccupied() => Utilities.GetImmediateIEntities<IObject>(Node).Any();

    /// <summary>What it holds: a glass.</summary>
    protected virtual bool Fits(IObject interactee) => interactee.id == ID.GLASS;

    /// <summary>It holds one, unless that was only left beneath it on the last visit, when it stays where it was.</summary>
    public override bool OnHandleInteractee(IObject interactee)
    {
        if (
            IsOccupied()
            || !Fits(interactee)
            || WasLeftElsewhere(interactee, Node.ToWorld(RestPoint.Align(interactee, holdPoint)))
        )
            return false;
        Hold(interactee);
        return true;
    }

    public void EnableColliders(bool status)
    {
        MainCollider.Enabled = status;
        foreach (var glass in Glasses)
            glass.TouchCollider.Enabled = status;
    }

    /// <summary>From the source at or above <paramref name="juice"/>; without one, from the machine that this is part of.</summary>
    public void FillGlass(Node? juice)
    {
        var source =
            juice != null
                ? juice.GetInParents<ILiquidFiller>()
                : Node.GetInParents<IObject>()?.Node.GetInChildren<ILiquidFiller>();
        foreach (var glass in Glasses)
            glass.PourFrom(source, 0, this);
    }

    private void Hold(IObject held)
    {
        held.SetParent(this);
        held.MoveTo(RestPoint.Align(held, holdPoint), isLocal: true);
    }
}
