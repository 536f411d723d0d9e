/*
 * Forwards web view requests to the Java plug-in as a method name with an argument array. Opening
 * and loading wrap the caller's delegates in a WebViewCallback, through which Java answers.
 */
namespace WexoPlugin.WebView;

/// <summary>The Java plug-in's web views, by the names that it knows them by.</summary>
public class AndroidWV
{
    public void openWebView(string webURL, int pixelScale, Func<string, string>? redir, Action<string>? handler) =>
        NativePluginManager.Plugin.Call("showBrowserView", [webURL, pixelScale, Callback(redir, handler)]);

    public void loadWebView(string url, int pixelShift, Func<string, string>? redir, Action<string>? handler) =>
        NativePluginManager.Plugin.Call("loadWebView", [url, pixelShift, Callback(redir, handler)]);

    public void displayWebView() => NativePluginManager.Plugin.Call("displayWebView", []);

    public void closeWebView() => NativePluginManager.Plugin.Call("closeWebView", []);

    /// <summary>
    /// Calls a different Java method from the overload without parameters; the handler receives the
    /// int that Java passes to closeBrowserView.
    /// </summary>
    public void closeWebView(Action<int>? closeBrowserHandler) =>
        NativePluginManager.Plugin.Call(
            "closeBrowserView",
            [new WebViewCallback { closeBrowserHandler = closeBrowserHandler }]
        );

    /// <summary>
    /// Either delegate may be null; without redir, redirectURL returns null and the address stands.
    /// </summary>
    private static WebViewCallback Callback(Func<string, string>? redir, Action<string>? handler) =>
        new() { urlHandler = handler, redirect = redir };
}
