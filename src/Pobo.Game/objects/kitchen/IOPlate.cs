namespace Core.Entities;

/// <summary>
/// A plate: it takes food from what is let go over it, and, as a stacking plate, other plates. It saves its load with
/// itself, and a plate made during play takes its load with it when it is thrown away. Which things count as its load,
/// and where they stand on it, is each kind's own.
/// </summary>
public abstract class IOPlate : IOSimple
{
    protected const float InFront = 0.01f;

    /// <summary>Where things stand on it.</summary>
    public Vector3 baseLine;

    /// <summary>Made during play: thrown away, it does not come back.</summary>
    public bool isSpawned;

    /// <summary>May be put onto another plate.</summary>
    public bool isPlateStack;

    /// <summary>Takes more than one food.</summary>
    public bool multiples;

    /// <summary>What it saves, and throws away with itself.</summary>
    protected abstract IEnumerable<IObject> Load { get; }

    public override void Init()
    {
        base.Init();
        id = ID.SIMPLE_PLATE;
        onReleaseFilter.AddInteractors(ID.OVEN, ID.EATABLE);
        if (isPlateStack)
            onReleaseFilter.AddInteractors(ID.SIMPLE_PLATE);
    }

    public override bool OnDump()
    {
        respawnable = !isSpawned;
        // An original food must come back even when its plate does not.
        if (isSpawned)
            Load.ToList().ForEach(iSystem.Trash.Dump);
        return base.OnDump();
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        Log.Debug($"{Name} ToJSON()");
        node = base.ToJSON(node) ?? new JSONObject();
        node["name"] = Name;
        node["children"] = SceneWriter.ItemsOf(Load);
        return node;
    }
}
