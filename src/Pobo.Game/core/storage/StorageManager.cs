namespace Core.Systems;

/// <summary>
/// The game's saved files, by names relative to one writable folder. Reads fall back to the copies that came with the
/// game. Names can come out of saved files, so none leads outside the storage folders: such a name is simply not found.
/// </summary>
public static class StorageManager
{
    public const string ResourcesLocation = "Storage/";
    private const string CounterKey = "lastGeneratedIndex";

    private static readonly PerGame<string> External = new(() => App.DataFolder + "/Storage/");

    /// <summary>Damaged files that could not be set aside. They are neither read nor overwritten.</summary>
    private static readonly PerGame<HashSet<string>> Untouchable = new(() => []);

    public static string ExternalLocation => External.Value;
    public static string InternalLocation => App.ShippedFolder + "/Storage/";

    public static void Init(string storageLocation)
    {
        External.Value = storageLocation.EndsWith('/') ? storageLocation : storageLocation + "/";
        Files.CreateFolder(ExternalLocation);
    }

    public static void Write(string file, string text) => Files.Replace(PathToWrite(file), text);

    public static void Write(string file, byte[] bytes) => Files.Replace(PathToWrite(file), bytes);

    /// <summary>A write that says in the log when it fails, as on a full disk, and then leaves the old file.</summary>
    public static bool TryWrite(string file, string text)
    {
        try
        {
            Write(file, text);
            return true;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"{file} could not be saved: {exception.Message}");
            return false;
        }
    }

    /// <summary>The writable copy, else the packaged text, else the default.</summary>
    public static string? ReadNow(string file, string? defaultData)
    {
        if (WritableCopy(file) is { } path)
            return TryRead(path, Files.ReadText) ?? defaultData;
        var ending = file.LastIndexOf('.');
        return Packaged.Load<TextAsset>(ResourcesLocation + (ending < 0 ? file : file[..ending]))?.Text ?? defaultData;
    }

    public static byte[]? ReadBytesNow(string file) => TryRead(Files.Inside(ExternalLocation, file), Files.ReadBytes);

    public static ReadOperation Read(string file, string? defaultData) => new(file, defaultData);

    /// <summary>
    /// Call this before reading a JSON file. A writable copy that cannot be read or has the wrong shape gets another
    /// name, so that it is never overwritten and the read finds the starting file.
    /// </summary>
    public static void SetAsideIfDamaged(string file, Func<JSONNode, bool> hasItsShape)
    {
        if (
            WritableCopy(file) is not { } path
            || (JSONNode.Parse(TryRead(path, Files.ReadText)) is { } json && hasItsShape(json))
        )
            return;
        if (!Files.SetAside(path))
            Untouchable.Value.Add(path);
    }

    /// <summary>By its name, or by its full path within either folder.</summary>
    public static bool IsFileExist(string path) =>
        Existing(ExternalLocation, path) != null || ShippedCopy(path) != null;

    public static string? GetFullPath(string file)
    {
        var path = Existing(ExternalLocation, file) ?? ShippedCopy(file);
        if (path == null)
            Log.Debug($"{InternalLocation}{file} Doesn't exist");
        return path;
    }

    public static string GetNewFileName(string prefix, string suffix)
    {
        while (true)
        {
            var index = SettingsStore.GetInt(CounterKey) + 1;
            SettingsStore.Set(CounterKey, index);
            SettingsStore.Save();
            var name = FormattableString.Invariant($"{prefix}{index}{suffix}");
            if (!IsFileExist(name))
                return name;
        }
    }

    /// <summary>Deletes the writable copy, and says whether there was one.</summary>
    public static bool Delete(string filePath)
    {
        if (Existing(ExternalLocation, filePath) is not { } path)
            return false;
        Files.Delete(path);
        return true;
    }

    public static void EraseEverything()
    {
        Files.DeleteFolder(ExternalLocation);
        Untouchable.Value.Clear();
    }

    internal static string? ReadShipped(string file) =>
        ShippedCopy(file) is { } path ? TryRead(path, Files.ReadText) : null;

    private static string? ShippedCopy(string file) => Existing(InternalLocation, file);

    private static string? WritableCopy(string file) =>
        Existing(ExternalLocation, file) is { } path && !Untouchable.Value.Contains(path) ? path : null;

    private static string? Existing(string folder, string file) =>
        Files.Inside(folder, file) is { } path && Files.Exists(path) ? path : null;

    private static string PathToWrite(string file)
    {
        var path =
            Files.Inside(ExternalLocation, file)
            ?? throw new IOException($"'{file}' is not a name inside the storage folder.");
        return Untouchable.Value.Contains(path)
            ? throw new IOException($"'{file}' is damaged, and is kept as it is.")
            : path;
    }

    private static T? TryRead<T>(string? path, Func<string, T> read)
        where T : class
    {
        try
        {
            return path == null ? null : read(path);
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning(exception.Message);
            return null;
        }
    }
}
