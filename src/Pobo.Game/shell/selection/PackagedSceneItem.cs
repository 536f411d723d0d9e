namespace Core.Enitites;

/// <summary>Opens a scene with the record that content gives it, such as the Workshop in create mode.</summary>
public sealed class PackagedSceneItem : SceneSelectionItem
{
    protected override JSONNode Record() => FW_JSONHelper.PackagedRecord(sceneName) ?? base.Record();
}
