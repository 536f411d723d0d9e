using WexoPlugin.Java;

namespace WexoPlugin.WebView;

/// <summary>Carries the web view's answers back from Java, on Java's own thread.</summary>
public class WebViewCallback : IJavaProxy
{
    public Action<int>? closeBrowserHandler;

    /// <summary>Kept for the caller; the web view never reports a page through it.</summary>
    public Action<string>? urlHandler;
    public Func<string, string>? redirect;

    public string JavaInterface => NativePluginManager.packageName + ".WebViewCallback";

    public void closeBrowserView(int result) => closeBrowserHandler?.Invoke(result);

    /// <summary>The address that the view is to open in place of the one it was sent to; none to keep that one.</summary>
    public string? redirectURL(string url)
    {
        Log.Debug($"Redirecting to {url}");
        return redirect?.Invoke(url);
    }
}
