namespace WexoPlugin.MoreApps;

/// <summary>One game of the video list: its name, its video and its store page with the tile's referrer.</summary>
public class URL
{
    public string AppName = "";
    public string VideoLink = "";
    public string AppLink = "";
}
