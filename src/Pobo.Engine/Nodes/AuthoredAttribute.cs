namespace Pobo.Engine;

/// <summary>Lets content set, and copies take over, a field that is not public.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
