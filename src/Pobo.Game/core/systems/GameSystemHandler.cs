namespace Core.Systems;

/// <summary>Play mode: furniture stays put, and the scene is saved when it is left.</summary>
public sealed class GameSystemHandler : ISystemHandler
{
    public override IEnumerator OnSceneLoaded(JSONNode configData)
    {
        yield break;
    }

    public override void OnSceneUnload() => iSystem.SaveAll();

    public override Vector3 UpdateCamera(Vector3 cameraPosition) => iSystem.UpdateCamera(cameraPosition);

    public override void OnEnter(ISystemHandler? prev) { }

    public override void OnExit(ISystemHandler? next) { }

    public override void InitIEntity(IEntity iEntity) => iEntity.InitInPlayMode();
}
