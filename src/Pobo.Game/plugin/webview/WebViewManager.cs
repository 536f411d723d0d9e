namespace WexoPlugin.WebView;

/// <summary>Web pages in a view that is loaded first and shown later.</summary>
public class WebViewManager
{
    private readonly AndroidWV webView = new();

    /// <summary>Nothing closes a view of its own accord, so this is never raised.</summary>
    public event WebViewClosed webViewClosed
    {
        add { }
        remove { }
    }

    public void loadWebView(string webURL, Func<string, string>? redir, Action<string>? handler) =>
        webView.loadWebView(webURL, pixelShift: 0, redir, handler);

    public void displayWebView() => webView.displayWebView();

    public void closeWebView() => webView.closeWebView();
}
