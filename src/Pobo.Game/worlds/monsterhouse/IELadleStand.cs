namespace Fablewick.MonsterHouse;

/// <summary>A row of hooks on the wall for ladles and spatulas. It straightens what it takes and keeps what hangs on it.</summary>
public class IELadleStand : IEntity
{
    /// <summary>The hooks, from the stand.</summary>
    public Vector3[] slots = [];

    private const string HookKey = "hook";

    private HoldableLadle?[] ladles = [];
    private int slot;

    /// <summary>While a saved tool is put back: the hook it hung on.</summary>
    private int preferredHook = -1;

    public override void Init()
    {
        id = ID.LADLE_STAND;
        ladles = new HoldableLadle?[slots.Length];
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee.id is not (ID.SPATULA or ID.LADLE) || interactee is not HoldableLadle tool || !FindFreeHook())
            return false;
        interactee.SetParent(this);
        var hook = slots[slot];
        var grip = interactee.Node.Get<HoldPoint>()?.holdPoint ?? Vector2.Zero;
        interactee.MoveTo(new Vector3(hook.X - grip.X, hook.Y - grip.Y, hook.Z), isLocal: true);
        ladles[slot] = tool;
        tool.SetStartRotation();
        return true;
    }

    public override void OnChildRemoved(IEntity child)
    {
        var hook = Array.FindIndex(ladles, held => ReferenceEquals(held, child));
        if (hook < 0)
            return;
        slot = hook;
        ladles[hook] = null;
    }

    /// <summary>Its ladles and its spatulas, each with its hook.</summary>
    public override JSONNode? ToJSON(JSONNode? node)
    {
        Log.Debug($"{Name} ToJSON()");
        node = base.ToJSON(node) ?? new JSONObject();
        node["name"] = Name;
        var children = new JSONArray();
        for (var hook = 0; hook < ladles.Length; hook++)
            if (
                ladles[hook] is IObject tool
                && tool.Exists()
                && tool.Parent == this
                && SceneWriter.ItemOf(tool) is { } item
            )
            {
                item[HookKey] = hook;
                children.Add(item);
            }
        node["children"] = children;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        foreach (var item in node["children"].Items)
        {
            if (iSystem.GenerateIObject(item) is not { } tool)
                continue;
            tool.FromJSON(item);
            // It goes back onto its own hook, even when it found another by itself while it settled.
            if (tool.Parent == this)
                OnChildRemoved(tool);
            preferredHook = item.Has(HookKey) ? item[HookKey].AsInt : -1;
            OnHandleInteractee(tool);
            preferredHook = -1;
        }
    }

    private bool FindFreeHook()
    {
        slot =
            preferredHook >= 0 && preferredHook < ladles.Length && ladles[preferredHook] == null
                ? preferredHook
                : Array.FindIndex(ladles, held => held == null);
        return slot >= 0;
    }
}
