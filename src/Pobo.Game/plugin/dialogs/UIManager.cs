using WexoPlugin.UI.ConsentDemo;
using WexoPlugin.UI.RateUs;

namespace WexoPlugin.UI;

/// <summary>The one way by which the game shows dialogs. Each is made in the active scene, and goes with it.</summary>
public class UIManager(PluginResources? resources)
{
    private const string ConsentTemplate = "Consent PrivacyPolicy";

    private readonly AndroidUI ui = new();

    /// <summary>The handler gets the text of the button that was tapped.</summary>
    public void showDialog(string title, string message, string[]? buttons, Action<string>? handler)
    {
        if (buttons is null or [])
            Log.Error("Alert requires at least 1 button");
        else
            ui.showDialog([title, message, .. buttons], handler);
    }

    /// <summary>The handler gets true when an adult has answered, and false when the gate is left. The numbers are not used.</summary>
    public void showParentalDialog(int num1, int num2, Action<bool>? handler) =>
        Show(resources?.ParentalGate)?.handler = handler;

    /// <summary>Opens a link in the system's browser, once the parental gate has been passed.</summary>
    public void OpenLinkBehindGate(string link) =>
        showParentalDialog(
            0,
            0,
            passed =>
            {
                if (passed)
                    App.OpenLink(link);
            }
        );

    /// <summary>The older dialog with two buttons. Which of them was tapped goes to the handler.</summary>
    public void ShowRateUsDialog(Action<bool>? handler, bool requestNative)
    {
        if (Show(resources?.RateUsDialog) is not { } dialog)
            return;
        dialog.SetButtonText(PluginManager.Text("ok", "Ok"), PluginManager.Text("later", "Later"));
        dialog.handler = handler;
    }

    /// <summary>The five-star dialog. The handler gets true for a rating in the store, false for a low one.</summary>
    public void ShowRateUsWithFeedback(Action<bool>? handler) =>
        Show(resources?.RateUsStar)
            ?.SetButtonText(
                $"{PluginManager.Text("enjoy", "Enjoying")} {App.Name}?",
                PluginManager.Text("ok", "OK"),
                PluginManager.Text("later", "Later"),
                handler
            );

    /// <summary>Only when the feedback can reach its address.</summary>
    public void ShowFeedbackDialog()
    {
        if (App.IsOnline && WexoPluginConfig.FEEDBACK_URL != null)
            Show(resources?.Feedback);
    }

    public void showConsentDialog(Action? handler) =>
        Show(Packaged.Load<ConsentDialog>(ConsentTemplate))?.action = handler;

    public void SendEmail(string body, string subject, string sendTo) => ui.sendEmail(body, subject, sendTo);

    /// <summary>The home screen has an exit panel of its own, so the plug-in shows none.</summary>
    public void ShowExitMoreApps() { }

    private static T? Show<T>(T? template)
        where T : Component
    {
        if (template == null)
            Log.Error($"There is no template of a {typeof(T).Name}.");
        var dialog = template?.Copy();
        dialog?.Node.SetActive(true);
        return dialog;
    }
}
