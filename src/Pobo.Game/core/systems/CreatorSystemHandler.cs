/*
 * Runs a scene in create mode: loading puts a copy of the palette under the camera's node and
 * hides it, entering and leaving the mode show and hide it, and all of this goes on without a
 * palette when none could be loaded.
 */
using SceneCreator;

namespace Core.Systems;

/// <summary>Create mode: a palette offers things, furniture can be moved, and nothing is saved.</summary>
public sealed class CreatorSystemHandler : ISystemHandler
{
    private const string PalettePath = "Assets/SceneCreator/CreatorPalette.prefab";

    public SceneCreatorPalette? palette { get; private set; }

    public override IEnumerator OnSceneLoaded(JSONNode configData)
    {
        palette = AssetLoader.instance?.LoadAssetByPath<SceneCreatorPalette>(PalettePath)?.Copy(iSystem.Camera.Node);
        palette?.Node.SetActive(false);
        yield break;
    }

    public override void OnSceneUnload() { }

    public override Vector3 UpdateCamera(Vector3 cameraPosition)
    {
        var wanted = iSystem.UpdateCamera(cameraPosition);
        // Without a palette only the hub's x and z are taken and the height passed in stays; with
        // one, a wanted height of 2 and an offset of -1 give 1.
        return wanted.SetY(palette == null ? cameraPosition.Y : wanted.Y + palette.camOffsetY);
    }

    public override void OnEnter(ISystemHandler? prev) => palette?.Node.SetActive(true);

    public override void OnExit(ISystemHandler? next) => palette?.Node.SetActive(false);

    public override void InitIEntity(IEntity iEntity) => iEntity.InitInCreateMode();
}
