namespace Core.Entities;

/// <summary>The place of a machine where one glass stands to be filled.</summary>
public class IEMugHolder : IEntity
{
    private const float LeftBeneath = 0.1f;

    /// <summary>Where the glass's rest point goes.</summary>
    public Vector3 holdPoint;

    private IEnumerable<IOGlass> Glasses => Utilities.GetImmediateIEntities<IOGlass>(Node);

    public override void Init() => id = ID.MUG_HOLDER;

    public virtual bool IsOccupied() => Utilities.GetImmediateIEntities<IObject>(Node).Any();

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (IsOccupied() || interactee.id != ID.GLASS || WasLeftAtFoot(interactee))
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
        {
            StartRoutine(glass.FillIt());
            glass.FillLiquid(source, 0);
        }
    }

    /// <summary>
    /// While the scene comes back, a glass that lies lower than one that stands here was only left beneath, and stays
    /// there: the glass that stood here comes back to its place too.
    /// </summary>
    protected bool WasLeftAtFoot(IObject glass) =>
        iSystem.IsRestoring && glass.Position.Y < Node.ToWorld(RestPoint.Align(glass, holdPoint)).Y - LeftBeneath;

    protected void Hold(IObject held)
    {
        held.SetParent(this);
        held.MoveTo(RestPoint.Align(held, holdPoint), isLocal: true);
    }
}
