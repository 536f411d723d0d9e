/*
 * Sorts a bundle's entries into handlers by kind, then indexes them so that a GUID leads to a
 * path. AssetLoader calls Of as it opens a bundle and Init once its bundles are open; until Init
 * has run, lookupTable is empty and GetPathFromGUID finds nothing here.
 */
namespace Core.Systems;

/// <summary>The catalogue of one bundle. It is filled from what the bundle holds, so a bundle need not declare one.</summary>
public sealed class WorldAssetManager : Asset
{
    public TemplateAssetHandler templateHandler = new() { type = nameof(AssetKind.Template) };
    public AssetHandler sceneHandler = new() { type = nameof(AssetKind.Scene) };
    public AssetHandler spriteHandler = new() { type = nameof(AssetKind.Sprite) };
    public AssetHandler? miscHandler = new() { type = nameof(AssetKind.Other) };

    /// <summary>From GUID to path.</summary>
    public SortedDictionary<string, string> lookupTable { get; } = new(StringComparer.Ordinal);

    public static WorldAssetManager Of(Bundle bundle)
    {
        var catalogue = bundle.Load<WorldAssetManager>(bundle.Name) ?? new WorldAssetManager();
        // Of entries that share a GUID, the first alone is kept.
        foreach (var entry in bundle.Entries.DistinctBy(entry => entry.Guid))
        {
            var handler = entry.Kind switch
            {
                AssetKind.Template => catalogue.templateHandler,
                AssetKind.Scene => catalogue.sceneHandler,
                AssetKind.Sprite => catalogue.spriteHandler,
                _ => catalogue.miscHandler,
            };
            // The GUID serves as the path too, so a lookup of it yields the key that AssetLoader
            // then hands to the bundle. Without a miscHandler, entries of other kinds are dropped.
            handler?.assetContainers.Add(
                new AssetContainer
                {
                    name = entry.Name,
                    guid = entry.Guid,
                    path = entry.Guid,
                }
            );
        }
        return catalogue;
    }

    public IEnumerable<AssetContainer> AllAssetContainers() =>
        new[] { templateHandler, sceneHandler, spriteHandler, miscHandler }.SelectMany(handler =>
            handler?.assetContainers ?? []
        );

    public void Init()
    {
        lookupTable.Clear();
        // The first container with a GUID wins, in the order template, scene, sprite, other. One
        // without a GUID is skipped, and is logged as a duplicate too.
        foreach (var container in AllAssetContainers())
            if (container.guid == null || !lookupTable.TryAdd(container.guid, container.path))
                Log.Debug($"Duplicate key : {container.guid}");
    }
}
