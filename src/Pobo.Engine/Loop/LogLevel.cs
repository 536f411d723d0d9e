namespace Pobo.Engine;

public enum LogLevel
{
    Debug,

    /// <summary>Something outside the game went wrong, such as a damaged file, and the game has coped.</summary>
    Warning,

    /// <summary>A fault of the game or its content. It fails a test.</summary>
    Error,
}
