namespace WexoPlugin.Java;

/// <summary>The host's way to the Java plug-in, or to what stands in for it.</summary>
public interface IJavaBridge
{
    object CurrentActivity { get; }

    /// <exception cref="JavaException">There is no such class.</exception>
    IJavaClass FindClass(string name);
}
