namespace Core.Entities;

/// <summary>Prints a ticket on each tap, and keeps it in its slot until it is taken.</summary>
public class TicketMachine : IOSimpleTap
{
    public IObject ticket = null!;

    /// <summary>Seconds from the tap to the ticket.</summary>
    public float delay;

    /// <summary>Given to each ticket.</summary>
    public string name = "ticket";

    // From the machine to its slot.
    public float x = -1.01f;
    public float y = -1.88f;
    public float z = -0.1f;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        TouchCollider.Enabled = false;
        LateExec(Print, Wait.Seconds(delay));
        return true;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        node?["children"] = SceneWriter.ItemsOf(Utilities.GetImmediateIEntities<IObject>(Node));
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        iSystem.RestoreChildren(node["children"], this);
    }

    private void Print()
    {
        var printed = iSystem.Spawn(ticket, Position + new Vector3(x, y, z));
        printed.SetParent(this);
        printed.Node.Name = name;
        TouchCollider.Enabled = true;
    }
}
