namespace Core.Systems;

// Who takes part in the scene. Entities come and go by themselves, as they join and are switched on and off.
public partial class InteractiveSystem
{
    /// <summary>By main collider. It never shrinks, so <see cref="IEntity.Init"/> runs once.</summary>
    private readonly HashSet<int> initializedEntities = [];

    /// <summary>By main collider.</summary>
    private readonly Dictionary<int, IEntity> iEntities = [];

    /// <summary>By touch collider, which is also the order of their updates.</summary>
    private readonly SortedList<int, IObject> iObjects = [];
    private readonly List<IObject> updating = [];

    /// <summary>The owner of each touch collider.</summary>
    public Dictionary<int, IObject> touchColliders { get; } = [];

    public IEntity? GetIEntityByInstanceId(int instanceId) => iEntities.GetValueOrDefault(instanceId);

    public void RegisterIEntity(IEntity iEntity)
    {
        var key = iEntity.GetInstanceID();
        if (iEntities.ContainsKey(key))
            return;
        InitIEntity(iEntity, key);
        iEntities[key] = iEntity;
        iEntity.OnRegistered();
    }

    public void UnRegisterIEntity(IEntity iEntity)
    {
        if (iEntities.Remove(iEntity.GetInstanceID()))
            iEntity.OnUnRegistered();
    }

    public void RegisterIObject(IObject iObject) => iObjects.TryAdd(iObject.GetTouchableInstanceID(), iObject);

    public void UnRegisterIObject(IObject iObject) => iObjects.Remove(iObject.GetTouchableInstanceID());

    public virtual void RegisterTouchCollider(Collider2D touchCollider, IObject iObject) =>
        touchColliders.TryAdd(touchCollider.InstanceId, iObject);

    public void UnRegisterTouchCollider(Collider2D touchCollider) => touchColliders.Remove(touchCollider.InstanceId);

    /// <summary>Makes an entity join together with its parts. Parts that are switched off join when they are switched on.</summary>
    public void Adopt(IEntity entity)
    {
        entity.SetISystem(this);
        // In create mode furniture is one piece, and its parts do nothing.
        if (entity is IOWrapper && IsCreateMode())
            return;
        foreach (var part in entity.Node.GetAllInChildren<IEntity>(includeInactive: true))
            part.JoinIfHomeless(this);
    }

    private void InitIEntity(IEntity iEntity, int key)
    {
        try
        {
            if (!initializedEntities.Contains(key))
            {
                iEntity.Init();
                initializedEntities.Add(key);
            }
            ISystemHandler?.InitIEntity(iEntity);
        }
        catch (Exception exception)
        {
            Log.Error("!!!!!!!!!!!!!!!!!!!! Handled Exception !!!!!!!!!!!!!!!!!!!!!!!!!!");
            Log.Exception(exception, iEntity.Node);
        }
    }

    /// <summary>Walks a copy of the registry, since an update may switch objects on and off.</summary>
    private void UpdateObjects()
    {
        updating.Clear();
        updating.AddRange(iObjects.Values);
        foreach (var iObject in updating)
        {
            try
            {
                if (iEntities.ContainsKey(iObject.GetInstanceID()))
                    iObject.IUpdate();
            }
            catch (Exception exception)
            {
                Log.Exception(exception, iObject.Node);
            }
        }
    }
}
