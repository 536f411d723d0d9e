/*
 * Names the Java plug-in and hands out its handles; Java is not touched until the first call
 * through them.
 */
using WexoPlugin.Java;

namespace WexoPlugin.UI;

public static class NativePluginManager
{
    public const string packageName = "com.wexo.quillon";
    public const string pluginName = packageName + ".WexoPlugin";

    private static readonly PerGame<JavaHandles> Handles = new(() => new JavaHandles(pluginName));

    public static JavaHandles Plugin => Handles.Value;
}
