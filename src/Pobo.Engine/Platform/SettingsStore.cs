/*
 * Holds the settings in memory as one JSON object, which Read fills from disk and Save writes back
 * whole. Set and Remove touch only the memory and the changed mark, without which Save does
 * nothing. A getter returns its fallback when the stored value is not of the kind asked for.
 */
namespace Pobo.Engine;

/// <summary>The player's choices, by key, in one file of the data folder. It is also saved when the game quits.</summary>
public static class SettingsStore
{
    private static readonly PerGame<JSONObject> Values = new(Read);
    private static readonly PerGame<bool> HasChanged = new();

    private static string FilePath => Path.Combine(App.DataFolder, "settings.json");

    public static bool Has(string key) => Values.Value.Has(key);

    public static int GetInt(string key, int fallback = 0) =>
        Values.Value[key] is { AsNumber: not null } stored ? stored.AsInt : fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.Value[key].AsNumber ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.Value[key].AsText ?? fallback;

    /// <summary>Stores a number or a text, without saving.</summary>
    public static void Set(string key, JSONNode value)
    {
        Values.Value[key] = value;
        HasChanged.Value = true;
    }

    /// <summary>
    /// The |= keeps the mark of an earlier unsaved change, whatever Remove returns.
    /// </summary>
    public static void Remove(string key) => HasChanged.Value |= Values.Value.Remove(key);

    public static void Save()
    {
        if (!HasChanged.Value)
            return;
        try
        {
            Files.Replace(FilePath, Values.Value.ToString());
            // Cleared only once the write has succeeded, so that after a failure the next Save
            // tries again.
            HasChanged.Value = false;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning($"The settings could not be saved: {exception.Message}");
        }
    }

    private static JSONObject Read()
    {
        if (!Files.Exists(FilePath))
            return new JSONObject();
        try
        {
            if (JSONNode.Parse(Files.ReadText(FilePath)) is JSONObject stored)
                return stored;
        }
        catch (Exception exception) when (Files.IsFailure(exception))
        {
            Log.Warning(exception.Message);
        }
        // Reached when reading failed or the file held something other than an object. Under
        // another name, its content is not replaced by the next Save.
        Files.SetAside(FilePath);
        return new JSONObject();
    }
}
