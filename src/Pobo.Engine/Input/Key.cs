namespace Pobo.Engine;

/// <summary>The keys that the game knows.</summary>
public enum Key
{
    /// <summary>Escape.</summary>
    Back,
    Backspace,
    Enter,
}
