namespace Fablewick.MonsterHouse;

/// <summary>The front of a table: what is let go against it goes down to the floor before it. It saves its table tops.</summary>
public class IETable : IEWall
{
    /// <summary>Up to this height above the pivot, a dropped thing counts as hitting the front.</summary>
    public float tableHalf;
    public LerpFunction? lerpFunction;

    private List<IETableTop> Tops => Node.GetAllInChildren<IETableTop>(includeInactive: true);

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.Bottom >= Node.Position.Y + tableHalf || interactee.Bottom <= Bottom)
            return false;
        var target = interactee.PositionAfterSettingBottom(Bottom).SetZ(Node.Position.Z - depth);
        interactee.MoveTo(target, lerpFunction ?? LerpFunction.GetLandingFunction(interactee, Bottom));
        return true;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        Log.Debug($"{Name} Table ToJSON()");
        var children = new JSONArray();
        foreach (var top in Tops)
        {
            Log.Debug($"Calling TableTop {top.Name} ToJSON()");
            children.Add(top.ToJSON(null) ?? JSONNode.Null);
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
