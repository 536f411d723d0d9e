namespace WexoPlugin.UI;

/// <summary>The Java plug-in's dialogs and e-mail composer, by the names that it knows them by.</summary>
public class AndroidUI
{
    /// <param name="strings">The title, the message, and then the buttons.</param>
    public void showDialog(string[] strings, Action<string>? handler) =>
        NativePluginManager.Plugin.Call("showDialog", [strings, new DialogCallback(handler)]);

    public void showParentalDialog(string[] strings, Action<string>? handler) =>
        NativePluginManager.Plugin.Call("showParentalDialog", [strings, new DialogCallback(handler)]);

    public void showConsentDialog(string serviceUrl, string privacyUrl, Action<string>? handler) =>
        NativePluginManager.Plugin.Call("showConsentDialog", [serviceUrl, privacyUrl, new DialogCallback(handler)]);

    public void showConsentUpdateDialog(string url, string status, Action<string>? handler) =>
        NativePluginManager.Plugin.Call("showConsentUpdateDialog", [url, status, new DialogCallback(handler)]);

    public void sendEmail(string body, string subject, string sendTo)
    {
        Log.Debug("sendEmail android ui");
        NativePluginManager.Plugin.Call("sendEmail", [body, subject, sendTo]);
    }
}
