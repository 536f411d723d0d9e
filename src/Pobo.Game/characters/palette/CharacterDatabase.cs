namespace Character;

/// <summary>Fetches characters by key, in the state in which they were last seen, and knows which of them the drawer shows.</summary>
public sealed class CharacterDatabase(CharacterPalette palette)
{
    public const string CHARACTER_DATA_FILE = "CharacterPalette.json";
    public const string CUSTOM_CHARACTERS_TAB_FILE = "FavouritesTab.json";
    private const string CustomCharacterPath = "Assets/Common/Characters/Base/CustomCharacter.prefab";

    /// <summary>The world button looks at this many worlds more for one that has the kind shown.</summary>
    private const int recursionLimit = 4;

    public static readonly string[] Slots =
    [
        "CharacterBehaviour/SLOT_0",
        "CharacterBehaviour/SLOT_1",
        "CharacterBehaviour/SLOT_2",
    ];

    private readonly SortedDictionary<string, WeakReference<PaletteObject>> allCharacters = new(StringComparer.Ordinal);
    private readonly PaletteTab allCustomCharacters = new();
    private CharacterPaletteData[] data = [];
    private JSONNode characterStatesData = new JSONObject();

    public int currentIndex { get; private set; }
    public CharacterType currentType { get; private set; }

    private CharacterPaletteData? CurrentWorld => data.ElementAtOrDefault(currentIndex);

    public IEnumerator Load(CharacterPaletteData[] worldList)
    {
        StorageManager.SetAsideIfDamaged(CHARACTER_DATA_FILE, file => file is JSONObject);
        var read = StorageManager.Read(CHARACTER_DATA_FILE, "{}");
        yield return read.Read();
        characterStatesData = JSONNode.Parse(read.data) as JSONObject ?? new JSONObject();
        yield return ISystemTab.Init(this);
        allCustomCharacters.AddAll(Slots);
        data = [.. worldList.Select(_ => new CharacterPaletteData())];
        foreach (var (copy, world) in data.Zip(worldList))
            copy.Load(this, world);
    }

    /// <summary>The one object with this key. One that is newly made is switched off and has no parent.</summary>
    public T? GetCharacterByGuid<T>(string guid)
        where T : PaletteObject
    {
        if (FetchCharacterFromCache(guid) is { } cached)
            return cached as T;
        if (AssetLoader.instance?.LoadAssetByGUID<PaletteObject>(guid) is not { } found)
        {
            Log.Debug($"{guid} Not found");
            return null;
        }
        var character = found.Node.IsTemplate ? found.Copy() : found;
        PutCharacterInCache(guid, character);
        PutInBuffer(character, destroy: false);
        character.FromJSON(characterStatesData[guid]);
        return character as T;
    }

    /// <summary>
    /// The character while it lives, or else the template from which it would be fetched, which is read now: fetching it
    /// then only copies it. None for one that the child has made, which is built from its file only when it is fetched.
    /// </summary>
    public PaletteObject? GetTemplateByGuid(string guid) =>
        FetchCharacterFromCache(guid)
        ?? (
            AssetLoader.instance is { } loader && loader.GetPathFromGUID(guid) is { Length: > 0 } path
                ? loader.LoadAssetByPath<PaletteObject>(path)
                : null
        );

    public PaletteObject? FetchCharacterFromCache(string guid)
    {
        if (
            allCharacters.TryGetValue(guid, out var reference)
            && reference.TryGetTarget(out var character)
            && character.Exists()
        )
            return character;
        RemoveCharacterFromCache(guid);
        return null;
    }

    public void PutCharacterInCache(string guid, PaletteObject paletteObject) =>
        allCharacters[guid] = new(paletteObject);

    public void RemoveCharacterFromCache(string guid) => allCharacters.Remove(guid);

    public void PutInBuffer(PaletteObject character, bool destroy)
    {
        character.Node.SetActive(false);
        character.Node.SetParent(null);
        if (destroy)
            character.UnloadObject();
    }

    public void SaveCharacterState(PaletteObject paletteObject) =>
        characterStatesData[paletteObject.PreferredGuid] = paletteObject.ToJSON(null);

    /// <summary>What the character was wearing and doing when it was last put away; null when it never was.</summary>
    public JSONNode? GetCharacterState(string guid) => characterStatesData.Has(guid) ? characterStatesData[guid] : null;

    public void SaveAll()
    {
        StorageManager.TryWrite(CHARACTER_DATA_FILE, characterStatesData.ToString());
        ISystemTab.SaveAll();
        StorageManager.TryWrite(
            CUSTOM_CHARACTERS_TAB_FILE,
            new JSONArray(allCustomCharacters.characters.Select(key => (JSONNode)key)).ToString()
        );
    }

    /// <summary>The files come first: writing them gives the character and its outfit the names that its state must hold.</summary>
    public void SaveCustomCharacter(CharacterBehaviour customCharacter)
    {
        try
        {
            CustomAssetManager.instance?.SaveCustomizable(customCharacter);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{customCharacter.PreferredGuid} could not be saved: {exception.Message}");
        }
        SaveCharacterState(customCharacter);
        if (StorageManager.IsFileExist(customCharacter.CustomizedGuid))
            allCustomCharacters.Add(customCharacter.CustomizedGuid);
    }

    /// <summary>None when the game has no template for user-made characters.</summary>
    public CharacterBehaviour? GetEmptyCustomCharacter(string slotId, Node? parent)
    {
        if (
            AssetLoader.instance?.LoadAssetByPath<CharacterBehaviour>(CustomCharacterPath)?.Copy(parent)
            is not { } character
        )
            return null;
        character.SetISystem();
        ((ICustomizable)character).SetCustomizableData(slotId, new JSONObject());
        SaveCustomCharacter(character);
        PutCharacterInCache(slotId, character);
        return character;
    }

    public void ResetCustomCharacter(ref CharacterBehaviour character, Vector3 localPosition, Vector3 localScale)
    {
        var old = character;
        CustomAssetManager.instance?.DestroyCustomizable(old.CustomizedGuid);
        RemoveCharacterFromCache(old.CustomizedGuid);
        character = GetEmptyCustomCharacter(old.CustomizedGuid, old.Node.Parent)!;
        character.LocalPosition = localPosition;
        character.LocalScaleLerped = localScale;
        old.Node.Destroy();
    }

    public PaletteTab GetTab()
    {
        var tab = new PaletteTab();
        tab.AddAll(CurrentWorld?.GuidsOf(currentType) ?? []);
        Packaged.ReleaseUnused();
        return tab;
    }

    public PaletteTab GetCustomCharactersTab()
    {
        var tab = new PaletteTab();
        tab.AddAll(allCustomCharacters.characters);
        return tab;
    }

    /// <summary>Goes on to the next world that has characters of the kind shown.</summary>
    public void ToggleWorld(int recursionLevel)
    {
        currentIndex = currentIndex + 1 < data.Length ? currentIndex + 1 : 0;
        if (Enum.IsDefined(currentType) && !Has(currentType) && recursionLevel < recursionLimit)
            ToggleWorld(recursionLevel + 1);
    }

    public void SetWorld(string? islandName)
    {
        if (Array.FindIndex(data, world => world.island.ToString() == islandName) is >= 0 and var index)
            currentIndex = index;
    }

    /// <summary>Goes on to the next kind that the world has, or back to adults, and says whether that is a change.</summary>
    public bool ToggleCharacterType()
    {
        var before = currentType;
        if (Enum.IsDefined(before))
            currentType = Enum.GetValues<CharacterType>()
                .FirstOrDefault(type => type > before && Has(type), CharacterType.ADULT);
        return currentType != before;
    }

    public void SetCharacterType(CharacterType type) => currentType = type;

    public Node? GetCurrentWorldIconAnimation() => CurrentWorld?.worldIconAnimation;

    public Node? GetCurrentCharacterAnimation() =>
        new[] { palette.adultAnim, palette.kidAnim, palette.babyAnim, palette.petAnim }.ElementAtOrDefault(
            (int)currentType
        );

    public IslandNames GetIslandNameFromCharacter(string guid) =>
        Array.Find(data, world => world.HasGuid(guid))?.island ?? IslandNames.None;

    private bool Has(CharacterType type) => CurrentWorld?.GuidsOf(type).Length > 0;
}
