/*
 * Fetches asset bundles by name, keeps them on disk and serves assets and scenes from the one
 * opened last. DownloadOrLoadAssetBundle is a routine that has to run to its end first: it opens a
 * kept file, or downloads, checks, stores and then opens it. Its result lands in the shared
 * assetBundle field, which the loading methods read and UnloadAssets clears. With no bundle there,
 * they return null.
 */
using System.IO.Compression;

namespace WexoPlugin;

public delegate void DownloadProgressEventListener(int progress);

/// <summary>
/// Loads bundles that are downloaded from under one address and kept in the writable folder, so that each is fetched
/// once. Only a whole zip is kept; a name that is not a plain file name is refused.
/// </summary>
public class AssetManager(string uri)
{
    private const string Folder = "/DownloadedAssetBundles";

    private readonly string uri = uri;
    private Bundle? assetBundle;

    public event DownloadProgressEventListener? downloadProgress;

    public string localStoragePath { get; } = App.DataFolder + Folder;

    /// <summary>The address that the last download asked for.</summary>
    public string? LastAddress { get; private set; }

    public Bundle? LoadedBundle => assetBundle;

    /// <summary>
    /// Failures are logged and end the routine without an exception, leaving LoadedBundle as it was
    /// before the call.
    /// </summary>
    public IEnumerator DownloadOrLoadAssetBundle(string assetBundleName)
    {
        if (PathOf(assetBundleName) is not { } path)
        {
            Log.Warning($"'{assetBundleName}' is not the name of a bundle.");
            yield break;
        }
        Log.Debug($"bundle path {path}");
        if (IsBundlePresent(assetBundleName))
        {
            yield return Open(path);
            yield break;
        }
        // The two parts are simply joined, so uri must bring its own trailing slash: "bundles/"
        // and "cats" give "bundles/cats".
        LastAddress = uri + assetBundleName;
        var download = WebRequest.Get(LastAddress, WebLimits.Large);
        while (!download.IsDone)
        {
            // The fraction is cut to a whole percentage, 0.537 becoming 53. Nothing is raised once
            // the download is done, so a listener cannot count on seeing 100.
            downloadProgress?.Invoke((int)(download.Progress * 100));
            yield return null;
        }
        if (download.Error != null || download.Bytes.Length == 0)
        {
            Log.Warning($"The bundle {assetBundleName} was not downloaded: {download.Error ?? "it is empty"}");
            yield break;
        }
        // This must come before the write, because a later call opens whatever file bears this
        // name without checking it again.
        if (!IsWholeZip(download.Bytes))
        {
            Log.Warning($"The bundle {assetBundleName} that was downloaded is not a whole zip, and is not kept.");
            yield break;
        }
        try
        {
            Files.Replace(path, download.Bytes);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{path} could not be written: {exception.Message}");
            yield break;
        }
        if (IsBundlePresent(assetBundleName))
            yield return Open(path);
    }

    /// <summary>
    /// Creates the storage folder when it is missing. The name must match exactly, including case.
    /// </summary>
    public bool IsBundlePresent(string bundleName)
    {
        if (!Files.FolderExists(localStoragePath))
        {
            Files.CreateFolder(localStoragePath);
            return false;
        }
        var found = false;
        foreach (var file in Files.FilesIn(localStoragePath))
        {
            var name = Path.GetFileName(file);
            Log.Debug($"file {name}");
            found |= name == bundleName;
        }
        return found;
    }

    /// <summary>An asset, or a template, of the loaded bundle; none without a bundle or such an asset.</summary>
    public object? LoadAsset(string assetName) =>
        (object?)assetBundle?.Load<Asset>(assetName) ?? assetBundle?.Load<Node>(assetName);

    public IReadOnlyList<string>? GetAssetNames() => assetBundle?.Entries.Select(entry => entry.Name).ToList();

    /// <summary>What was already taken from the bundle stays usable.</summary>
    public void UnloadAssets()
    {
        assetBundle?.Close();
        assetBundle = null;
    }

    public SceneLoad? LoadSceneFromBundle()
    {
        // A bundle that does not hold only scenes gives null, as does having none; otherwise just
        // its first entry is loaded, beside the scenes already open.
        if (assetBundle is not { HoldsOnlyScenes: true } bundle)
            return null;
        Log.Debug($"isStreamedSceneAssetBundle {true}");
        return Scenes.Load(bundle.Entries[0].Name, additive: true);
    }

    /// <summary>
    /// A name with either slash is refused before Files.Inside is asked, so "a/b" gives null even
    /// though it would stay within the folder.
    /// </summary>
    private string? PathOf(string name) =>
        name.IndexOfAny(['/', '\\']) < 0 ? Files.Inside(localStoragePath, name) : null;

    /// <summary>
    /// A zip's directory lies at its end, so a download cut short throws InvalidDataException here.
    /// An archive without entries is refused too.
    /// </summary>
    private static bool IsWholeZip(byte[] bytes)
    {
        try
        {
            using var zip = new ZipArchive(new MemoryStream(bytes));
            return zip.Entries.Count > 0;
        }
        catch (InvalidDataException)
        {
            return false;
        }
    }

    private IEnumerator Open(string path)
    {
        assetBundle = Bundle.Open(path);
        yield return null;
        Log.Debug($"assetBundle {assetBundle?.Name}");
    }
}
