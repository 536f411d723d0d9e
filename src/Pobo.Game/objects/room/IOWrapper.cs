namespace Core.Entities;

/// <summary>
/// The frame round a piece of furniture. The entities on its direct children (boards, seats, doors) work on their own
/// in play mode and move as one piece in create mode. It saves their states with its own, by their order.
/// </summary>
public class IOWrapper : IOFixture
{
    private readonly List<IEntity> entities = [];
    private bool isPlayMode;

    protected override bool IsFixed => isPlayMode;

    public override void Init()
    {
        base.Init();
        entities.Clear();
        entities.AddRange(Utilities.GetImmediateIEntities<IEntity>(Node));
    }

    public override void InitInCreateMode()
    {
        base.InitInCreateMode();
        isPlayMode = false;
        if (GetISystem() is not { } hub)
            return;
        hub.RegisterTouchCollider(TouchCollider, this);
        entities.ForEach(entity => entity.SetISystem(null));
    }

    public override void InitInPlayMode()
    {
        base.InitInPlayMode();
        isPlayMode = true;
        if (GetISystem() is not { } hub)
            return;
        hub.UnRegisterTouchCollider(TouchCollider);
        entities.ForEach(entity => entity.SetISystem(hub));
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        node?["children"] = new JSONArray(entities.Select(StateOf));
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        foreach (var (entity, state) in entities.Zip(node["children"].Items))
        {
            if (!iSystem.IsCreateMode())
                entity.SetISystem(iSystem);
            if (entity.GetISystem() != null && !state.IsNull)
                entity.FromJSON(state);
        }
    }

    private static JSONNode? StateOf(IEntity entity)
    {
        Log.Debug($"Calling {entity.Name} ToJSON()");
        return entity.OrNull()?.ToJSON(null);
    }
}
