namespace WexoPlugin.MoreApps;

/// <summary>
/// A thing in a scene that opens a store page, with a referrer, when it is tapped: the page the scene names, or else the
/// game that the build settings feature. It is never picked up, and where there is no page it is not there.
/// </summary>
public abstract class IOStoreLink : IObject
{
    /// <summary>The page the scene names; empty for the featured game.</summary>
    protected abstract string NamedPage { get; }

    /// <summary>What is added to the page to tell the store where the player came from.</summary>
    protected abstract string Referrer { get; }

    protected string? Page => StoreLinks.PageOr(NamedPage);

    public override void Init() { }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        var page = Page;
        var link = page + Referrer;
        Opening(link);
        if (page != null)
            StoreLinks.Open(link);
        return true;
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => null;

    /// <summary>Just before the store is asked to open the link.</summary>
    protected virtual void Opening(string link) { }

    /// <summary>The kind's own set-up, before it looks for its page.</summary>
    protected virtual void Prepare() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        SetISystem();
        Prepare();
        if (Page == null)
            Node.SetActive(false);
    }
}
