namespace WexoPlugin.MoreApps;

/// <summary>A button to the page of the game that the build settings feature. Without one, it is hidden.</summary>
public class PoboGlobeUrl : Component
{
    private string? link;

    protected override void OnCreate()
    {
        link = StoreLinks.Featured is { } page ? page + StoreLinks.Globe : null;
        if (link == null)
        {
            Node.SetActive(false);
            return;
        }
        Node.Get<Button>()?.OnClick.Add(() => App.OpenLink(link));
    }
}
