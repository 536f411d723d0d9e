namespace Core.Systems;

/// <summary>Swallows every touch while a scene loads.</summary>
public sealed class LoadingPanel : Component, IPointerHandler
{
    public void OnPointerDown(Pointer pointer) => Log.Debug("loading!!!!");
}
