/*
 * Takes towels as child nodes, with no limit on their number, and hangs each at a fixed height
 * while keeping the X where it was let go. Saving lists the towels found directly under the rail;
 * loading creates each again and hangs it through OnHandleInteractee, as a drop does.
 */
namespace Fablewick.MonsterHouse;

/// <summary>A fixed rail on which towels hang unfolded. It keeps them.</summary>
public class IOHoldingRod : IOSimple
{
    /// <summary>How far below the rail a towel's bottom hangs.</summary>
    private const float Drop = 1.8f;

    public override void Init()
    {
        id = ID.HOLDING_ROD;
        isStatic = true;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.id != ID.TOWEL)
            return false;
        interactee.SetParent(this);
        interactee.LocalPosition = interactee.LocalPosition.SetZ(0);
        // With the rail at Y 5, the towel's bottom comes to 3.2.
        var target = interactee.PositionAfterSettingBottom(Node.Position.Y - Drop);
        interactee.MoveTo(new Vector3(target.X, target.Y, Node.Position.Z));
        return true;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node) ?? new JSONObject();
        node["name"] = Name;
        node["children"] = SceneWriter.ItemsOf(Utilities.GetImmediateIEntities<IOTowel>(Node));
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        foreach (var item in node["children"].Items)
        {
            // An item that cannot be created is logged and skipped, so the remaining towels still
            // hang.
            if (iSystem.GenerateIObject(item) is not { } towel)
            {
                Log.Debug(item["guid"].AsText + " Not Found");
                continue;
            }
            OnHandleInteractee(towel);
            towel.OnHandleInteractor(this);
            towel.FromJSON(item);
        }
    }
}
