namespace Character;

/// <summary>Who lives in one scene, and where. All tabs are kept in one file, and a character is in at most one of them.</summary>
public sealed class ISystemTab(JSONNode Data)
{
    public const string SYSTEM_TABS_FILE = "SystemTabs.json";

    /// <summary>The tab of those who are travelling, until a scene with a portal lets them out.</summary>
    public const string PortalTab = "Portal";
    private const string CharactersKey = "characters";

    private static readonly PerGame<OrderedDictionary<string, ISystemTab>> systemTabs = new(() => []);

    /// <summary>From a character's key to its place.</summary>
    public JSONNode characters { get; } = Data[CharactersKey] as JSONObject ?? new JSONObject();

    public InteractiveSystem? ISystem { get; private set; }

    public static IEnumerator Init(CharacterDatabase database)
    {
        StorageManager.SetAsideIfDamaged(SYSTEM_TABS_FILE, file => file is JSONObject);
        var read = StorageManager.Read(SYSTEM_TABS_FILE, "{}");
        yield return read.Read();
        ReadTabs(read.data);
    }

    public static void Reset() => ReadTabs(StorageManager.ReadNow(SYSTEM_TABS_FILE, null));

    /// <summary>A scene without an id gets a tab that is never written.</summary>
    public static ISystemTab GetSystemTab(string? sceneId)
    {
        var empty = new ISystemTab(JSONNode.Missing);
        return string.IsNullOrEmpty(sceneId) || systemTabs.Value.TryAdd(sceneId, empty)
            ? empty
            : systemTabs.Value[sceneId];
    }

    public static ISystemTab GetSystemTab(InteractiveSystem iSystem)
    {
        var tab = GetSystemTab(iSystem.sceneId);
        tab.ISystem = iSystem;
        return tab;
    }

    /// <summary>Moves the character into the tab, with no place yet.</summary>
    public static void AddObjectTo(PaletteObject paletteObject, ISystemTab? newTab)
    {
        if (newTab == null)
            return;
        newTab.characters[paletteObject.PreferredGuid] = new JSONObject();
        foreach (var (key, tab) in systemTabs.Value)
            if (tab != newTab && tab.characters.Remove(paletteObject.PreferredGuid))
                Log.Debug($"Removed character {paletteObject} from {key}");
    }

    public static void RemoveObjectFrom(PaletteObject paletteObject, ISystemTab? newTab) =>
        newTab?.characters.Remove(paletteObject.PreferredGuid);

    public static void SaveAll()
    {
        var file = new JSONObject();
        foreach (var (key, tab) in systemTabs.Value)
            file[key] = new JSONObject { [CharactersKey] = tab.characters };
        StorageManager.TryWrite(SYSTEM_TABS_FILE, file.ToString());
    }

    /// <summary>Notes the character's place; one that is saved while it arrives stops travelling by that.</summary>
    public void SaveObjectData(PaletteObject paletteObject)
    {
        AddObjectTo(paletteObject, this);
        characters[paletteObject.PreferredGuid] = paletteObject.GetSceneStateData(this);
    }

    /// <summary>Brings in those who live here, then those who are travelling, and answers them all.</summary>
    public List<PaletteObject> ApplyPlacement()
    {
        var residents = BringIn(characters);
        // Animals stand in their places before their riders look for them.
        foreach (
            var resident in residents
                .Where(resident => resident.Parent == null)
                .OrderBy(resident => resident.IsCharacter)
                .ToList()
        )
            Log.Guard(() => resident.PlaceInsideScene(characters[resident.PreferredGuid]), resident.Node);

        if (
            ISystem!.Node.GetInChildren<Portal>() is not { } portal
            || !systemTabs.Value.TryGetValue(PortalTab, out var travelling)
        )
            return residents;
        var travellers = BringIn(travelling.characters).Except(residents).ToList();
        travellers.FindAll(traveller => traveller.Parent == null).ForEach(portal.PortalOut);
        return [.. residents, .. travellers];
    }

    private static void ReadTabs(string? text) =>
        systemTabs.Value = new(
            (JSONNode.Parse(text)?.Pairs ?? []).Select(tab => KeyValuePair.Create(tab.Key, new ISystemTab(tab.Value)))
        );

    /// <summary>A key that finds nobody stays in its tab. Babies and pets go back into the hands that held them.</summary>
    private List<PaletteObject> BringIn(JSONNode entries)
    {
        var database = SceneBuilder.Instance!.characterPalette!.database;
        var arrived = entries
            .Pairs.Select(entry => database.GetCharacterByGuid<PaletteObject>(entry.Key))
            .OfType<PaletteObject>()
            .ToList();
        foreach (var character in arrived)
        {
            character.Node.SetParent(ISystem!.Node);
            character.Node.SetActive(true);
            character.SetISystem(ISystem);
        }
        foreach (var hand in arrived.OfType<CharacterBehaviour>().SelectMany(character => character.Hands))
            hand.TakeBackPassenger(arrived);
        return arrived;
    }
}
