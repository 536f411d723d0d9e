using System.Globalization;

namespace PrincessCastle;

/// <summary>
/// The tea trolley. It rolls sideways between the two ends of its track and never leaves its line; its tiers are saved
/// with it.
/// </summary>
public class IOTrolly_Princess : IOSimple
{
    public Node? leftSide;
    public Node? RightSide;

    [Transient]
    public Vector3 initPos;

    public override void Init()
    {
        id = ID.SIMPLE;
        onReleaseFilter.Reset();
        onReleaseFilter.AddInteractors(ID.GROUND, ID.WALL, ID.GAP);
        speedMultiplier = speedMultiplier with { Y = 0 };
        initPos = Position;
    }

    public override Vector3 OnPositionUpdate(Vector3 newPosition)
    {
        var x = newPosition.X;
        if (leftSide != null && RightSide != null)
            x = Math.Clamp(x, leftSide.Position.X, RightSide.Position.X);
        return base.OnPositionUpdate(new Vector3(x, initPos.Y, initPos.Z));
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        var item = base.ToJSON(node) ?? new JSONObject { ["name"] = Name };
        // A trolley that is part of a piece of furniture is put back by it, and must know where it was left.
        if (!item.Has("pos_x"))
            item["pos_x"] = Position.X.ToString(CultureInfo.InvariantCulture);
        var tiers = Node.Children.Select(child => child.Get<IEntity>()).OfType<IEntity>();
        item["children"] = new JSONArray(tiers.Select(tier => tier.ToJSON(null)).Where(entry => entry != null));
        return item;
    }

    public override void FromJSON(JSONNode node)
    {
        if (!node.Has("children"))
            return;
        // First to where it was left along its track, so that its tiers' things come back onto it.
        if (TemplateGuid.Length == 0 && node["pos_x"].AsNumber is { } x)
            Position = Position.SetX(x);
        foreach (var entry in node["children"].Items)
        {
            if (Node.Find(entry["name"].AsText ?? "") is not { } tierNode || tierNode.Parent != Node)
                continue;
            if (tierNode.Get<IEntity>() is not { } tier)
                continue;
            tier.SetISystem();
            tier.FromJSON(entry);
        }
    }
}
