using WexoPlugin.Java;

namespace WexoPlugin.UI;

/// <summary>Carries the text of a tapped button back from a native dialog.</summary>
public class DialogCallback(Action<string>? alertHandler) : IJavaProxy
{
    public string JavaInterface => NativePluginManager.packageName + ".AlertViewCallback";

    public void onButtonTapped(string btn)
    {
        Log.Debug($"Button tapped: {btn}");
        alertHandler?.Invoke(btn);
    }
}
