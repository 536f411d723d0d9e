namespace Core.Systems;

/// <summary>A mode of a scene: play or create.</summary>
public abstract class ISystemHandler
{
    public InteractiveSystem iSystem = null!;

    public abstract IEnumerator OnSceneLoaded(JSONNode configData);

    public abstract void OnSceneUnload();

    /// <summary>Where the camera is in this frame.</summary>
    public abstract Vector3 UpdateCamera(Vector3 cameraPosition);

    public abstract void OnEnter(ISystemHandler? prev);

    public abstract void OnExit(ISystemHandler? next);

    /// <summary>Runs at every registration of an entity.</summary>
    public abstract void InitIEntity(IEntity iEntity);

    public virtual ISystemHandler SwitchTo(ISystemHandler next)
    {
        OnExit(next);
        next.OnEnter(this);
        foreach (var entity in iSystem.Node.GetAllInChildren<IEntity>())
            next.InitIEntity(entity);
        return next;
    }
}
