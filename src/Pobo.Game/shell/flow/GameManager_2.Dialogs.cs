/*
 * Hands consent and exit requests to the plug-in's dialogs; without a plug-in instance, neither
 * shows anything.
 */
using WexoPlugin;

namespace Core;

// The dialogs that the scene flow asks the plug-in for.
public sealed partial class GameManager_2
{
    public void UpdateConsent() => PluginManager.Instance?.UI.showConsentDialog(handler: null);

    public void ShowExitDialog()
    {
        var yes = PluginManager.Text("yes", "Yes");
        PluginManager.Instance?.UI.showDialog(
            App.Name,
            PluginManager.Text("exit_message", "Do you want to exit?"),
            [yes, PluginManager.Text("no", "No")],
            answer =>
            {
                // The answer is compared with the button's own text, so the label is looked up
                // once and kept in a variable.
                if (answer == yes)
                    App.Quit();
            }
        );
    }
}
