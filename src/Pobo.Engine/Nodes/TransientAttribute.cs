namespace Pobo.Engine;

/// <summary>A public field or property that is state of the running game: content cannot set it, a copy starts without it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
