/*
 * Reads the launch versions that earlier runs stored into read-only fields, then writes the record
 * forward for the next launch from the constructor; callers get the game's shared record from
 * GetPlayerInfo.
 */
namespace WexoPlugin;

/// <summary>The launch record: which versions of the game have run here.</summary>
public class PlayerInfo
{
    public const string pref_userID = "userID";
    public const string pref_firstLaunchVersion = "firstLaunchVersion";
    public const string pref_lastLaunchVersion = "lastLaunchVersion";
    public const string pref_currentLaunchVersion = "currentLaunchVersion";

    private static readonly PerGame<PlayerInfo> Record = new(() => new PlayerInfo());

    /// <summary>Never stored, so it is new at each launch.</summary>
    public readonly string userID = SettingsStore.GetString(pref_userID, Chance.NewGuid().ToString());
    /// <summary>
    /// Field initialisers run before the constructor's body, so these reads see the store as
    /// earlier launches left it.
    /// </summary>
    public readonly string firstLaunchVersion = SettingsStore.GetString(pref_firstLaunchVersion, App.Version);
    public readonly string lastLaunchVersion = SettingsStore.GetString(pref_lastLaunchVersion, App.Version);
    public readonly string currentLaunchVersion = App.Version;

    private PlayerInfo()
    {
        SettingsStore.Set(pref_firstLaunchVersion, firstLaunchVersion);
        // The stored current version is still the previous launch's here, so this must precede the
        // next line: going from 1.0 to 1.1 stores 1.0 as last and 1.1 as current.
        SettingsStore.Set(pref_lastLaunchVersion, SettingsStore.GetString(pref_currentLaunchVersion, App.Version));
        SettingsStore.Set(pref_currentLaunchVersion, currentLaunchVersion);
        SettingsStore.Save();
    }

    public static PlayerInfo GetPlayerInfo() => Record.Value;
}
