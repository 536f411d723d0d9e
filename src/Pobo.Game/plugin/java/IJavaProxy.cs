namespace WexoPlugin.Java;

/// <summary>An object of the game that Java calls back, as one of its own interfaces.</summary>
public interface IJavaProxy
{
    string JavaInterface { get; }
}
