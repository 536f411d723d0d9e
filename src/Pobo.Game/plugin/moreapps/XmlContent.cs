namespace WexoPlugin.MoreApps;

/// <summary>An entry of an older layout of the list of games.</summary>
public class XmlContent
{
    public int priority;
    public float scale;
    public string align = "";
    public string buttonDownloadLink = "";
    public string buttonClickLink = "";

    public override string ToString() =>
        $"priority = {priority} scale = {scale} align = {align} button = {buttonDownloadLink} click = {buttonClickLink}";
}

/// <summary>An entry of the bottom row in the older layout.</summary>
public class XmlContentBottom
{
    public string buttonDownloadLink = "";
    public string buttonClickLink = "";

    public override string ToString() => $"button = {buttonDownloadLink} click = {buttonClickLink}";
}
