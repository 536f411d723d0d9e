namespace Character;

/// <summary>
/// The hub of the creator's scene. It has two views, one above the other: the room with the machine and its stand, and
/// the dressing room. In the dressing room the camera stands still and only the drawer of characters answers touches.
/// </summary>
public sealed class CharacterCreatorInteractiveSystem : InteractiveSystem
{
    private const string PalettePath = "Assets/Common/Other/CharacterPalette/CharacterPalette.prefab";

    public CharacterCreator characterCreator = null!;
    public IECharacterSpawner characterSpawner = null!;

    public bool IsCreatorMode { get; private set; }
    public CharacterPalette? palette { get; private set; }

    public override IEnumerator OnSceneLoaded(JSONNode configData)
    {
        _configData = configData;
        creator.iSystem = gameplay.iSystem = this;
        ISystemHandler = gameplay;
        characterCreator.Init(this);
        IsCreatorMode = false;
        sceneId = configData.GetSceneIDName()?.Trim();
        scrollingListner.InitializeCameraPosition(configData);
        (scrollingListner as CreatorScroller)?.StartAtMachine();
        yield return FetchAll();
        yield return StartIObjects();
        if (sceneId != null)
            yield return LoadAll();

        palette = AssetLoader.instance?.LoadAssetByPath<CharacterPalette>(PalettePath)?.Copy();
        if (palette != null)
        {
            SceneBuilder.Instance?.characterPalette = palette;
            yield return palette.OnSceneLoaded(this, configData);
        }
        ISystemHandler.OnEnter(null);
        IsUp = true;
    }

    /// <summary>
    /// The room is kept like any other. Leaving from the dressing room, or closing the game there, keeps the character
    /// as the green button would.
    /// </summary>
    public override void OnSceneUnload()
    {
        if (IsUp && IsCreatorMode && !characterCreator.IsMovingCharacter)
            Log.Guard(characterCreator.SaveData, Node);
        base.OnSceneUnload();
    }

    public override void RegisterTouchCollider(Collider2D touchCollider, IObject iObject)
    {
        touchCollider.Node.LocalScale = Vector3.One;
        base.RegisterTouchCollider(touchCollider, iObject);
    }

    /// <summary>Offers a character to the chamber, which it reaches on an arc.</summary>
    public bool SetCharacter(CharacterBehaviour character, bool saveData) =>
        characterCreator.SetCharacter(character, lerp: true, saveData);

    /// <summary>Up to the dressing room. Everyone who was about in the room goes back into the drawer.</summary>
    public void SwitchToCreator()
    {
        scrollingListner.SetMultilevelIndex(1, snap: true);
        (scrollingListner as CreatorScroller)?.Centre();
        scrollingListner.lockX = true;
        IsCreatorMode = true;
        if (palette == null)
            return;
        foreach (var loose in gameplay.paletteObjects.ToList())
            if (loose != characterSpawner.current && loose.Exists())
            {
                palette.content.OnCharacterDropped(loose);
                palette.content.UpdatePositions(lerp: false);
            }
    }

    /// <summary>Down to the room, where the character from the dressing room stands on the stand.</summary>
    public void SwitchToScene()
    {
        scrollingListner.lockX = false;
        scrollingListner.SetMultilevelIndex(0, snap: true);
        characterSpawner.SetCharacter(characterCreator.character.OrNull());
        characterCreator.ClearCharacter();
        IsCreatorMode = false;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        iInputSystem = new CharacterCreatorInputSystem(this);
    }
}
