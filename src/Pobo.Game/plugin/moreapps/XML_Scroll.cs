namespace WexoPlugin.Modules.MoreApps.Thumbs;

/// <summary>One of the maker's other games in the strip: its picture, and the page that a tap on it opens.</summary>
public class XML_Scroll
{
    public string Imagelink = "";
    public string ImageClicklink = "";
}
