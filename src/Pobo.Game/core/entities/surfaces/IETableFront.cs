namespace Core.Entities;

/// <summary>
/// The front of a table: what is let go against it, below the height of its top, goes down to the floor before it. It
/// saves the table tops it is made of, one entry each in the order they stand among its children.
/// </summary>
public abstract class IETableFront : IEWall
{
    /// <summary>Up to this height above the pivot, a dropped thing counts as hitting the front.</summary>
    public float tableHalf;

    /// <summary>Whether a top that is hidden is saved and restored with the others.</summary>
    protected abstract bool KeepsHiddenTops { get; }

    private List<IETableTop> Tops => Node.GetAllInChildren<IETableTop>(includeInactive: KeepsHiddenTops);

    /// <summary>Its bottom is above the floor before the front and below the height of its top.</summary>
    protected bool HitsFront(IObject interactee) =>
        interactee.Bottom < Node.Position.Y + tableHalf && interactee.Bottom > Bottom;

    /// <summary>Where a thing that hit the front comes to stand: on the floor, just before the table.</summary>
    protected Vector3 FloorBefore(IObject interactee) =>
        interactee.PositionAfterSettingBottom(Bottom).SetZ(Node.Position.Z - depth);

    public override JSONNode? ToJSON(JSONNode? node)
    {
        Log.Debug($"{Name} Table ToJSON()");
        var children = new JSONArray();
        foreach (var top in Tops)
        {
            Log.Debug($"Calling TableTop {top.Name} ToJSON()");
            children.Add(top.ToJSON(null));
        }
        return new JSONObject { ["name"] = Name, ["children"] = children };
    }

    public override void FromJSON(JSONNode node)
    {
        foreach (var (top, item) in Tops.Zip(node["children"].Items))
        {
            top.SetISystem(iSystem);
            top.FromJSON(item);
        }
    }
}
