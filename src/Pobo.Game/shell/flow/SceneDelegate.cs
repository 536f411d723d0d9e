namespace Core.Systems;

/// <summary>The scene loader's bridge to the hub of the current scene, which a scene need not have.</summary>
public sealed class SceneDelegate
{
    private InteractiveSystem? iSystem;

    public InteractiveSystem? InteractiveSystem
    {
        get => iSystem.OrNull();
        set => iSystem = value;
    }

    public GameSystemHandler? gameSystem => InteractiveSystem?.ISystemHandler as GameSystemHandler;
    public CreatorSystemHandler? creatorSystem => InteractiveSystem?.ISystemHandler as CreatorSystemHandler;

    /// <summary>The start-up runs as the hub's own routine, so that a fault in it cannot leave the loading panel up for good.</summary>
    public IEnumerator OnSceneLoaded(JSONNode record)
    {
        if (InteractiveSystem is { } hub)
            yield return hub.StartRoutine(hub.OnSceneLoaded(record));
    }

    public void OnSceneUnload()
    {
        if (InteractiveSystem is { } hub)
            Log.Guard(hub.OnSceneUnload, hub.Node);
    }
}
