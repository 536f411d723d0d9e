namespace WexoPlugin.WebView;

/// <summary>
/// The frame of a web view inside the game: a panel over the whole canvas named "Canvas", with a strip along the top
/// and a close button in its corner. A close that is asked for takes effect in the next frame.
/// </summary>
public class WebViewUI : Component
{
    private const float StripHeight = 50;

    private Canvas? canvas;
    private Node? webPanel;
    private Node? buttonStrip;
    private Node? closeButton;
    private bool webViewClose;

    public event WebViewClosed? webViewClosed;

    public Node? Panel => webPanel;

    public void OpenWebView() => webPanel?.SetActive(true);

    public void CloseWebView() => webViewClose = true;

    public void CreateButtonStrip()
    {
        if (webPanel == null)
            return;
        buttonStrip = new Node("ButtonStrip", webPanel);
        buttonStrip.Add<Image>().Color = new Color(0, 0, 0, 1);
        var rect = buttonStrip.Need<UiRect>();
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = Vector2.One;
        rect.Pivot = new Vector2(0.5f, 1);
        rect.Position = Vector2.Zero;
        rect.Size = new Vector2(0, StripHeight);
        webPanel.SetActive(false);
    }

    public void CreateCloseButton()
    {
        if (buttonStrip == null)
            return;
        closeButton = new Node("CloseButton", buttonStrip);
        closeButton.Add<Image>();
        closeButton.Add<Button>().OnClick.Add(CloseWebView);
        var rect = closeButton.Need<UiRect>();
        rect.Anchor = new Vector2(0, 1);
        rect.Pivot = new Vector2(0, 1);
        rect.Position = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        canvas = Scenes.FindNode("Canvas")?.Get<Canvas>();
        if (canvas == null)
            return;
        webPanel = new Node("WebPanel", canvas.Node);
        // A colour of 0 to 255 in each part is drawn as its largest: an opaque cyan.
        webPanel.Add<Image>().Color = new Color(0, 1, 1, 1);
        var rect = webPanel.Need<UiRect>();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = Vector2.One;
        rect.Position = Vector2.Zero;
        rect.Size = Vector2.Zero;
        webPanel.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!webViewClose)
            return;
        webPanel?.SetActive(false);
        webViewClose = false;
        webViewClosed?.Invoke(true);
    }
}
