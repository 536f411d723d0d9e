namespace WexoPlugin.MoreApps;

/// <summary>A thing in a scene that opens a store page when it is tapped. It is never picked up, and where there is no page it is not there.</summary>
public class URLRedirect : IObject
{
    /// <summary>The featured game of the build settings, unless the scene names another page.</summary>
    public string UrlToRedirect = "";
    public string refferrral = StoreLinks.SelectionScreen;

    [Transient]
    public string fullURL = "";

    public override void Init() { }

    private string? Page => UrlToRedirect == "" ? StoreLinks.Featured : UrlToRedirect;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        var page = Page;
        fullURL = page + refferrral;
        Log.Debug(fullURL);
        if (page != null)
            StoreLinks.Open(fullURL);
        return true;
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => null;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetISystem();
        if (Page == null)
            Node.SetActive(false);
    }
}
