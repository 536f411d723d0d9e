using WexoPlugin;
using WexoPlugin.Java;
using WexoPlugin.UI;
using WebViewCallback = WexoPlugin.WebView.WebViewCallback;

namespace Pobo.Desktop;

/// <summary>
/// Answers the Java plug-in's methods: alerts are drawn in the window, e-mail goes to the system's composer, and web
/// views open in the system's browser, for web addresses only. There is no web page inside the window.
/// </summary>
internal sealed class DesktopJavaPlugin : IJavaBridge, IJavaClass, IJavaObject
{
    /// <summary>The page that a loaded web view shows when it is displayed.</summary>
    private string? loadedPage;

    public object CurrentActivity => Runtime.Current;

    public IJavaClass FindClass(string name) =>
        name == NativePluginManager.pluginName ? this : throw new JavaException($"There is no class {name}.");

    /// <summary>The window needs no activity to draw in, so the one field there is can be set to no effect.</summary>
    public void SetStatic(string field, object value)
    {
        if (field != "mainActivity")
            throw new JavaException($"There is no field {field}.");
    }

    public IJavaObject CallStatic(string method) =>
        method == "getInstance" ? this : throw new JavaException($"There is no static method {method}.");

    public void Call(string method, object?[] arguments)
    {
        switch (method, arguments)
        {
            case ("showDialog" or "showParentalDialog", [string[] { Length: > 2 } strings, DialogCallback callback]):
                Ask(strings[0], strings[1], strings[2..], callback);
                break;
            case ("showConsentDialog", [string serviceUrl, string privacyUrl, DialogCallback callback]):
                AskForConsent($"{serviceUrl}\n{privacyUrl}", callback);
                break;
            case ("showConsentUpdateDialog", [string url, string status, DialogCallback callback]):
                AskForConsent($"{url}\n{status}", callback);
                break;
            case ("sendEmail", [string body, string subject, string sendTo]):
                App.OpenLink(
                    $"mailto:{Escape(sendTo).Replace("%40", "@")}?subject={Escape(subject)}&body={Escape(body)}"
                );
                break;
            case ("showBrowserView", [string url, int, WebViewCallback callback]):
                Browse(Redirected(url, callback));
                break;
            case ("loadWebView", [string url, int, WebViewCallback callback]):
                loadedPage = Redirected(url, callback);
                break;
            case ("displayWebView", []):
                Browse(loadedPage);
                break;
            case ("closeWebView", []):
                loadedPage = null;
                break;
            case ("closeBrowserView", [WebViewCallback callback]):
                // The browser is the system's, so the view is closed as soon as it was opened.
                Runtime.Current.Post(() => callback.closeBrowserView(1));
                break;
            default:
                throw new JavaException($"There is no method {method} for these arguments.");
        }
    }

    private static void Ask(string title, string message, string[] buttons, DialogCallback callback) =>
        Alert.Show(title, message, buttons, index => callback.onButtonTapped(buttons[index]));

    private static void AskForConsent(string details, DialogCallback callback) =>
        Ask(
            PluginManager.Text("consent_title", "Your privacy"),
            $"{PluginManager.Text("consent_terms", "Do you accept these terms?")}\n{details}",
            [PluginManager.Text("yes", "Yes"), PluginManager.Text("no", "No")],
            callback
        );

    private static string Escape(string text) => Uri.EscapeDataString(text);

    private static string Redirected(string url, WebViewCallback callback) => callback.redirectURL(url) ?? url;

    private static void Browse(string? page)
    {
        if (Uri.TryCreate(page, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https")
            App.OpenLink(page);
        else
            Log.Warning($"A web view opens web addresses only, not '{page}'.");
    }
}
