namespace Pobo.Engine;

/// <summary>Content may give this whole number, or these, by the name of a constant of the class.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class NamedByAttribute(Type constants) : Attribute
{
    public Type Constants { get; } = constants;
}
