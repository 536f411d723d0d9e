namespace WexoPlugin.Java;

public interface IJavaObject
{
    /// <exception cref="JavaException">The object has no such method, or the method failed.</exception>
    void Call(string method, object?[] arguments);
}
