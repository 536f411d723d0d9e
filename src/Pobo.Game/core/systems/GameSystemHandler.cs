/*
 * Ties the scene's characters to their drawer and to the tab that records them. Loading fetches
 * the mannequin and a copy of the drawer, lets the drawer load, then hides it until the mode is
 * entered. Characters join through a tab's placement or singly through Admit. Unloading saves the
 * scene, then each character through the drawer's database and the tab, and unloads the drawer
 * last because its database is needed until then.
 */
namespace Core.Systems;

/// <summary>Play mode: furniture stays put, the drawer of characters is there, and all is saved when the scene is left.</summary>
public sealed class GameSystemHandler : ISystemHandler
{
    private const string MannequinPath = "Assets/Common/Characters/Base/BodyWearable/Mannequin.prefab";
    private const string PalettePath = "Assets/Common/Other/CharacterPalette/CharacterPalette.prefab";

    /// <summary>The template that shows an outfit while it is carried.</summary>
    public Mannequin? mannequin { get; private set; }
    public CharacterPalette? characterPalette { get; private set; }

    /// <summary>Those who live in the scene.</summary>
    public List<PaletteObject> paletteObjects { get; private set; } = [];
    public ISystemTab? Tab { get; set; }

    public override IEnumerator OnSceneLoaded(JSONNode configData)
    {
        mannequin = AssetLoader.instance?.LoadAssetByPath<Mannequin>(MannequinPath);
        characterPalette = AssetLoader.instance?.LoadAssetByPath<CharacterPalette>(PalettePath)?.Copy();
        SceneBuilder.Instance?.characterPalette = characterPalette;
        if (characterPalette == null)
            yield break;
        yield return characterPalette.OnSceneLoaded(iSystem, configData);
        characterPalette.Node.SetActive(false);
    }

    public override void OnSceneUnload()
    {
        iSystem.SaveAll();
        // A character destroyed during play can still be listed, and must be gone before the loop
        // saves the rest.
        paletteObjects.RemoveAll(paletteObject => !paletteObject.Exists());
        foreach (var paletteObject in paletteObjects)
        {
            characterPalette?.database.SaveCharacterState(paletteObject);
            Tab?.SaveObjectData(paletteObject);
        }
        characterPalette?.OnSceneUnload();
        SceneBuilder.Instance?.characterPalette = null;
    }

    public void SetCharacterPalette(ISystemTab? tab, CharacterPalette palette)
    {
        (Tab, characterPalette) = (tab, palette);
        // The list is replaced, not extended: characters admitted earlier are no longer saved at
        // unload unless the new placement holds them, and without a tab it starts empty.
        paletteObjects = tab?.ApplyPlacement() ?? [];
    }

    /// <summary>From now on the character lives in this scene, and in no other.</summary>
    public void Admit(PaletteObject paletteObject)
    {
        // A duplicate would be saved twice at unload; the tab is told again even when the
        // character is already listed.
        if (!paletteObjects.Contains(paletteObject))
            paletteObjects.Add(paletteObject);
        ISystemTab.AddObjectTo(paletteObject, Tab);
    }

    public override Vector3 UpdateCamera(Vector3 cameraPosition)
    {
        characterPalette?.UpdatePositions();
        return iSystem.UpdateCamera(cameraPosition) + new Vector3(0, characterPalette?.camOffsetY ?? 0, 0);
    }

    public override void OnEnter(ISystemHandler? prev) => characterPalette?.Node.SetActive(true);

    public override void OnExit(ISystemHandler? next) => characterPalette?.Node.SetActive(false);

    public override void InitIEntity(IEntity iEntity) => iEntity.InitInPlayMode();
}
