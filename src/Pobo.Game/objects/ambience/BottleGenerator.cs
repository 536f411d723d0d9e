namespace Core.Entities;

/// <summary>A dispenser: a tap brings its next bottle, unless the last one is still waiting to be taken.</summary>
public class BottleGenerator : IOSimpleTap
{
    private const string BottleName = "bottle";

    private static readonly Vector3 TrayOffset = new(-0.3f, 1.3f, 0);

    public float delay;

    /// <summary>Templates, given out in turn.</summary>
    public IObject[] bottles = [];
    public int index;

    private IEnumerable<IObject> Waiting => Node.GetAllInChildren<IObject>().Where(thing => thing.Name == BottleName);

    /// <summary>It never follows a finger.</summary>
    public override void IUpdate() { }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        if (!Waiting.Any())
            IgnoreTouchesUntil(delay, Dispense);
        return true;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node)!;
        node["children"] = SceneWriter.ItemsOf(Waiting);
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        foreach (var bottle in iSystem.RestoreChildren(node["children"], this))
            bottle.Node.Name = BottleName;
    }

    private void Dispense()
    {
        Log.Debug("Generator  Call");
        var bottle = iSystem.Spawn(bottles[index], Position + TrayOffset);
        bottle.SetParent(this);
        bottle.Node.Name = BottleName;
        index = (index + 1) % bottles.Length;
    }
}
