namespace Pobo.Desktop;

/// <summary>The game cannot run here. The message says why, in one line.</summary>
internal sealed class LaunchException(string message) : Exception(message);
