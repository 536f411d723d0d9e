namespace Core.Enitites;

/// <summary>Attaches the selection items below it to the hub above it.</summary>
public sealed class WorldSelectionScreen : Component
{
    public InteractiveSystem? iSystem;

    protected override void OnFirstUpdate()
    {
        iSystem = Node.GetInParents<InteractiveSystem>();
        foreach (var item in Node.GetAllInChildren<IObject>())
            if (item is WorldSelectionItem or SceneSelectionItem)
                item.SetISystem(iSystem);
    }
}
