namespace Core.Entities;

/// <summary>Carries food, a glass, or other plates.</summary>
public class IOPlateSimple : IOSimple
{
    private const float InFront = 0.01f;

    /// <summary>Where things stand on it.</summary>
    public Vector3 baseLine;

    /// <summary>Made by an oven: thrown away, it does not come back.</summary>
    public bool isSpawned;

    /// <summary>May be put onto another plate.</summary>
    public bool isPlateStack;

    /// <summary>Takes more than one food.</summary>
    public bool multiples;

    private readonly List<IOEatableAdvanced?> child = [];

    /// <summary>The foods in the order they came. One empty entry stands for whatever else is on the plate.</summary>
    public IReadOnlyList<IOEatableAdvanced?> Child => child;

    public IEnumerable<IObject> Contents => Utilities.GetImmediateIEntities<IObject>(Node);

    public override void Init()
    {
        base.Init();
        id = ID.SIMPLE_PLATE;
        onReleaseFilter.AddInteractors(ID.OVEN, ID.EATABLE);
        if (isPlateStack)
            onReleaseFilter.AddInteractors(ID.SIMPLE_PLATE);
    }

    public bool IsEatablePresent() => Contents.Any(thing => thing is IOEatable);

    public override bool OnHandleInteractee(IObject interactee)
    {
        Log.Debug($"IsEatablePresent {IsEatablePresent()} interactee.id = {interactee.id}");
        // A plate restores its own load, and must not pick up what was left beside it.
        if (iSystem.IsRestoring || interactee.Bottom < Bottom || Node.IsAtOrBelow(interactee.Node))
            return false;
        Log.Debug($"{interactee.Name}***");
        if (IsEatablePresent() && !multiples)
            return false;
        PlaceEatable(interactee);
        return true;
    }

    public void PlaceEatable(IObject eatable)
    {
        eatable.SetParent(this);
        eatable.StandAt(baseLine.SetZ(baseLine.Z - InFront));
    }

    public override void OnChildAttached(IEntity child)
    {
        if (!this.child.Contains(child as IOEatableAdvanced))
            this.child.Add(child as IOEatableAdvanced);
    }

    public override void OnChildRemoved(IEntity child) => this.child.Remove(child as IOEatableAdvanced);

    public override bool OnDump()
    {
        respawnable = !isSpawned;
        // An original food must come back even when its plate does not.
        if (isSpawned)
            Contents.ToList().ForEach(iSystem.Trash.Dump);
        return base.OnDump();
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        Log.Debug($"{Name} ToJSON()");
        node = base.ToJSON(node) ?? new JSONObject();
        node["name"] = Name;
        node["children"] = SceneWriter.ItemsOf(Contents);
        return node;
    }

    // Placed anew, since the load of a plate that was away was saved far below it.
    public override void FromJSON(JSONNode node)
    {
        foreach (var thing in iSystem.RestoreChildren(node["children"], this))
        {
            thing.LocalPosition = baseLine.SetY(baseLine.Y + thing.Position.Y - thing.Bottom);
            thing.StartPosition = thing.Position;
            PlaceEatable(thing);
        }
    }
}
