namespace Core.Entities;

/// <summary>Marks a node, and does nothing.</summary>
public sealed class DebugBehaviour : Component;
