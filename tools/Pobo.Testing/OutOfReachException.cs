namespace Pobo.Testing;

/// <summary>A finger cannot get to a thing, or cannot take it where it is to go.</summary>
public sealed class OutOfReachException(string message) : PlayException(message);
