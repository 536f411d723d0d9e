namespace WexoPlugin.Java;

/// <summary>The handles of a Java singleton, made at the first call and then kept.</summary>
public sealed class JavaHandles(string className)
{
    private IJavaClass Class => field ??= FindClass();

    private IJavaObject Instance => field ??= Class.CallStatic("getInstance");

    /// <summary>A call that fails is logged and does nothing.</summary>
    public void Call(string method, object?[] arguments) => Log.Guard(() => Instance.Call(method, arguments));

    private IJavaClass FindClass()
    {
        var bridge = App.Service<IJavaBridge>() ?? throw new JavaException("This host has no bridge to Java.");
        var found = bridge.FindClass(className);
        found.SetStatic("mainActivity", bridge.CurrentActivity);
        return found;
    }
}
