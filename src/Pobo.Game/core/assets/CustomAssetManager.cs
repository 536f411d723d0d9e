namespace Core.Systems;

/// <summary>Keeps user-made assets: each is a file, named by its id, that holds its base template's GUID and its changes.</summary>
public sealed class CustomAssetManager : Component
{
    private const string BaseKey = "PrefabGuid";
    private const int LongestChainOfBases = 16;

    private static readonly PerGame<CustomAssetManager?> Live = new();

    /// <summary>The ids being built now: a base that leads back to one of them gives nothing.</summary>
    private readonly HashSet<string> building = [];

    public static CustomAssetManager? instance => Live.Value.OrNull();

    public void Init() { }

    public void SaveCustomizable(ICustomizable? customizable)
    {
        if (customizable == null)
            return;
        var (templateGuid, fileName, node) = customizable.GetCustomizableData();
        node[BaseKey] = templateGuid;
        StorageManager.Write(fileName, node.ToString());
    }

    /// <summary>
    /// Builds the asset as a live node of the scene; none when its file or its base is missing. A damaged file is set aside,
    /// and the copy that came with the game, if any, is read instead.
    /// </summary>
    public T? LoadCustomAsset<T>(string? id)
        where T : class
    {
        if (string.IsNullOrEmpty(id))
            return null;
        StorageManager.SetAsideIfDamaged(id, node => node[BaseKey].AsText is { Length: > 0 });
        return Build<T>(id, StorageManager.ReadNow(id, null));
    }

    public void LoadCustomAssetAsync<T>(string id, Action<T?> onAssetLoaded)
        where T : class =>
        StorageManager.Read(id, null).OnComplete(text => onAssetLoaded(Build<T>(id, text))).Start(this);

    public void DestroyCustomizable(string id) => StorageManager.Delete(id);

    protected override void OnCreate() => this.BecomeTheOnly(Live);

    private T? Build<T>(string id, string? text)
        where T : class
    {
        if (JSONNode.Parse(text) is not { } node || node[BaseKey].AsText is not { Length: > 0 } baseGuid)
            return null;
        if (building.Count >= LongestChainOfBases || !building.Add(id))
            return null;
        try
        {
            if (AssetLoader.instance?.LoadAssetByGUID<T>(baseGuid) is not (Component model and ICustomizable))
                return null;
            // A base that is user-made itself has just been built, and needs no second copy.
            var made = model.Node.IsTemplate ? model.Copy() : model;
            ((ICustomizable)made).SetCustomizableData(id, node);
            return made as T;
        }
        finally
        {
            building.Remove(id);
        }
    }
}
