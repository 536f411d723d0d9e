namespace Fablewick.MonsterHouse;

/// <summary>The slot of a machine that takes a glass or an ice cream, and keeps what it holds across a visit.</summary>
public class Derived_IEMugHolder : IEMugHolder
{
    private const string GlassKey = "IOGlass";
    private const string IceCreamKey = "IceCream";

    /// <summary>What the last <see cref="IsOccupied"/> found.</summary>
    public IObject? iObj { get; private set; }

    public override bool IsOccupied()
    {
        iObj = Utilities.GetImmediateIEntities<IObject>(Node).FirstOrDefault();
        return iObj != null;
    }

    protected override bool Fits(IObject interactee) => interactee.id is ID.ICECREAM or ID.GLASS;

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(null) ?? new JSONObject();
        node["name"] = Name;
        node["pos"] = Node.Position;
        node["rot"] = Node.Rotation;
        if (Node.GetInChildren<IOGlass>() is { } glass && SceneWriter.ItemOf(glass) is { } glassItem)
            node[GlassKey] = glassItem;
        else if (IsOccupied() && iObj is IOIceCreamMonster iceCream && SceneWriter.ItemOf(iceCream) is { } item)
            node[IceCreamKey] = item;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        foreach (var key in new[] { GlassKey, IceCreamKey })
            if (node.Has(key) && iSystem.GenerateIObject(node[key]) is { } held)
            {
                // A neighbour that caught it while it settled must not keep it.
                held.StopMoving();
                held.SetParent(this);
                held.FromJSON(node[key]);
            }
    }
}
