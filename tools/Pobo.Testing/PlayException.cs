namespace Pobo.Testing;

/// <summary>The game logged an error, or did not let the player do what was asked.</summary>
public class PlayException(string message) : Exception(message);
