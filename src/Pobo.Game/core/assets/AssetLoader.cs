namespace Core.Systems;

/// <summary>Finds an asset or a template by the GUID that a save holds, or by its path.</summary>
public sealed class AssetLoader : Component
{
    private static readonly PerGame<AssetLoader?> Live = new();

    /// <summary>The bundles to open, in order. Left empty, it is all that came with the game.</summary>
    public string?[] requiredAssetBundles = [];
    public MergerScriptable? mergerScriptableObject;

    public static AssetLoader? instance => Live.Value.OrNull();

    public OrderedDictionary<string, Bundle> loadedAssetBundles { get; } = [];
    public List<WorldAssetManager> managers { get; } = [];

    public void Init()
    {
        if (!this.BecomeTheOnly(Live))
            return;
        managers.Clear();
        loadedAssetBundles.Clear();
        foreach (var bundle in Bundle.Opened)
            loadedAssetBundles.TryAdd(bundle.Name, bundle);
        foreach (var name in requiredAssetBundles.Length > 0 ? requiredAssetBundles : [.. Bundle.ShippedNames])
            if (!string.IsNullOrEmpty(name) && !loadedAssetBundles.ContainsKey(name))
                Log.Guard(() => Open(name), Node);
        managers.ForEach(manager => manager.Init());
    }

    public string? GetPathFromGUID(string? guid) =>
        managers
            .Select(manager => manager.lookupTable.GetValueOrDefault(guid ?? ""))
            .FirstOrDefault(path => path != null);

    /// <summary>A GUID that no catalogue knows is taken for the id of a user-made asset.</summary>
    public T? LoadAssetByGUID<T>(string? guid)
        where T : class =>
        GetPathFromGUID(guid) is { Length: > 0 } path
            ? LoadAssetByPath<T>(path)
            : CustomAssetManager.instance?.LoadCustomAsset<T>(guid);

    public T? LoadAssetByGUID<T>(string? guid, T? defaultAsset)
        where T : class => (guid is null or "" or "none" ? null : LoadAssetByGUID<T>(guid)) ?? defaultAsset;

    /// <summary>For a class of component, this is that component on the root of the template at the path.</summary>
    public T? LoadAssetByPath<T>(string path)
        where T : class => LoadAssetFromPath<T>(path);

    public T? LoadAssetFromPath<T>(string path)
        where T : class
    {
        if (loadedAssetBundles.Values.FirstOrDefault(bundle => bundle.Contains(path)) is not { } holder)
            return null;
        Log.Debug($"Loading {holder.Name} >> {path}");
        return holder.Load<T>(path);
    }

    protected override void OnCreate() => this.BecomeTheOnly(Live);

    private void Open(string name)
    {
        var bundle = Bundle.OpenShipped(name);
        if (bundle == null)
            Log.Error($"Failed to load assetbundle : {App.ShippedFolder}/{name}");
        else if (!bundle.HoldsOnlyScenes)
        {
            managers.Add(WorldAssetManager.Of(bundle));
            loadedAssetBundles[name] = bundle;
        }
    }
}
