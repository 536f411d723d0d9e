namespace WexoPlugin;

/// <summary>
/// Fetching data that lives on the web, with a copy kept in the writable folder and the shipped one to fall back on.
/// Paths are relative to those folders and can never lead out of them. The routines run on the plug-in's host.
/// </summary>
public static class Utilities
{
    /// <summary>None when there is no host to run it on.</summary>
    public static Routine? StartRoutine(IEnumerator routine) => PluginManager.Instance?.StartRoutine(routine);

    /// <summary>The action gets the finished request of the first source that answered, or none.</summary>
    public static Routine? GetDataFromCacheOrInternetOrAssets(
        string? server,
        string path,
        Action<WebRequest?> action
    ) => StartRoutine(Fetch(server, path, action));

    /// <summary>The action gets the finished request, whether it failed or not.</summary>
    public static IEnumerator GET(string? url, Action<WebRequest> action)
    {
        var request = WebRequest.Get(url);
        yield return request;
        action(request);
    }

    public static Routine? SendGetRequest(string? url, Action<WebRequest> action) => StartRoutine(GET(url, action));

    /// <summary>False, with a warning, for a path that would lead out of the folder or cannot be written.</summary>
    public static bool SaveDataInPersistantStorage(string pathInStorage, byte[] data)
    {
        if (Files.Inside(App.DataFolder, pathInStorage) is not { } path)
        {
            Log.Warning($"'{pathInStorage}' is not a place in the writable folder.");
            return false;
        }
        try
        {
            Files.Replace(path, data);
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{path} could not be written: {exception.Message}");
            return false;
        }
    }

    public static bool SaveTextInPersistantStorage(string pathInStorage, string content) =>
        SaveDataInPersistantStorage(pathInStorage, System.Text.Encoding.UTF8.GetBytes(content));

    /// <summary>True as soon as one of the sites of the build settings answers; false when none does, or none is set.</summary>
    public static Routine? CheckInternetConnection(Action<bool> action) => StartRoutine(CheckSites(action));

    private static IEnumerator Fetch(string? server, string path, Action<WebRequest?> action)
    {
        if (Files.Inside(App.DataFolder, path) is not { } place)
        {
            Log.Warning($"'{path}' is not a place in the writable folder.");
            action(null);
            yield break;
        }
        var cached = WebRequest.ReadFile(place);
        yield return cached;
        if (cached.Error == null)
        {
            action(cached);
            yield break;
        }
        if (App.IsOnline && server != null)
        {
            var download = WebRequest.Get($"{server}/{path}");
            yield return download;
            if (download.Error == null)
            {
                SaveDataInPersistantStorage(path, download.Bytes);
                action(download);
                yield break;
            }
        }
        var shipped = WebRequest.ReadFile(Files.Inside(App.ShippedFolder, path));
        yield return shipped;
        action(shipped.Error == null ? shipped : null);
    }

    private static IEnumerator CheckSites(Action<bool> action)
    {
        foreach (var site in BuildSettings.Current.internetCheckSites)
        {
            var request = WebRequest.Get(site);
            yield return request;
            if (request.Error == null)
            {
                action(true);
                yield break;
            }
        }
        action(false);
    }
}
