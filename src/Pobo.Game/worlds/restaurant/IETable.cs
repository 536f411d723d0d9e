namespace Restaurant;

/// <summary>
/// The front of a dining table. What is let go against it, below the height of its top, slides down to the floor in front
/// of it. It saves the table tops that it is made of.
/// </summary>
public class IETable : IEWall
{
    /// <summary>How far above the table's origin a thing may stand and still be caught.</summary>
    public float tableHalf;

    [Transient]
    public LerpFunction lerpFunction = LerpFunction.GetGlideFunction();

    private List<IETableTop> Tops => Node.GetAllInChildren<IETableTop>();

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.Node == Node.Parent)
        {
            Log.Debug("Parent hai bhai");
            return false;
        }
        Log.Debug("hehehehehe");
        if (interactee.Bottom >= Node.Position.Y + tableHalf || interactee.Bottom <= Bottom)
            return false;
        Log.Debug($"here :: {interactee.Name}");
        interactee.MoveTo(interactee.PositionAfterSettingBottom(Bottom).SetZ(Node.Position.Z - depth), lerpFunction);
        return true;
    }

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
        foreach (var (top, entry) in Tops.Zip(node["children"].Items))
        {
            top.SetISystem(iSystem);
            top.FromJSON(entry);
        }
    }
}
