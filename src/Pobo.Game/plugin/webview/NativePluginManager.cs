using WexoPlugin.Java;

namespace WexoPlugin.WebView;

/// <summary>The web view's own handles on the Java plug-in, made as the dialogs' are.</summary>
public static class NativePluginManager
{
    public const string packageName = "com.wexo.quillon";
    public const string pluginName = packageName + ".WexoPlugin";

    private static readonly PerGame<JavaHandles> Handles = new(() => new JavaHandles(pluginName));

    public static JavaHandles Plugin => Handles.Value;
}
