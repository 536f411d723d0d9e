namespace Core.Systems;

/// <summary>Create mode: furniture can be moved, and nothing is saved.</summary>
public sealed class CreatorSystemHandler : ISystemHandler
{
    public override IEnumerator OnSceneLoaded(JSONNode configData)
    {
        yield break;
    }

    public override void OnSceneUnload() { }

    public override Vector3 UpdateCamera(Vector3 cameraPosition) => iSystem.UpdateCamera(cameraPosition);

    public override void OnEnter(ISystemHandler? prev) { }

    public override void OnExit(ISystemHandler? next) { }

    public override void InitIEntity(IEntity iEntity) => iEntity.InitInCreateMode();
}
