namespace WexoPlugin.Localization.CSV;

/// <summary>Texts in the system's language, else in English, else as the caller gives them.</summary>
public class LocalizationManager
{
    private const string English = "English";

    /// <summary>A cell that asks for the caller's own text.</summary>
    private const string UseDefault = "####";

    private readonly LocalizationData? localizationData_2;
    private readonly LocalizationData? defLocalizationData;
    private readonly bool isReady;

    public LocalizationManager(TextAsset? table)
    {
        if (table == null)
            return;
        var (lines, language) = (table.Text.Split('\n'), App.Device.Language);
        try
        {
            localizationData_2 = new LocalizationData(lines, language);
            defLocalizationData = language == English ? localizationData_2 : new LocalizationData(lines, English);
            isReady = true;
        }
        // A broken table, or a font or picture of it that does not load, leaves every text at its fallback.
        catch (Exception fault)
        {
            Log.Exception(fault);
        }
    }

    public T Get<T>(string id, T defValue, string column) =>
        !isReady ? defValue
        : localizationData_2?.Find(id, column) is T chosen ? chosen
        : defLocalizationData?.Find(id, column) is T english ? english
        : defValue;

    public string GetText(string id, string defValue) =>
        Get(id, defValue, LocalizationData.TextKind) is not UseDefault and var text ? text : defValue;

    public Font? GetFont(string id, Font? defValue) => Get(id, defValue, LocalizationData.FontKind);

    public Sprite? GetSprite(string id, Sprite? defValue) => Get(id, defValue, LocalizationData.SpriteKind);
}
