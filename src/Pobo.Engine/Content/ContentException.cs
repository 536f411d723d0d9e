namespace Pobo.Engine;

/// <summary>A fault in a content file. The message begins with the file and the line.</summary>
internal sealed class ContentException(string message) : Exception(message);
