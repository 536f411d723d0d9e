namespace Pobo.Engine;

/// <summary>Every file with one of these endings is an asset of this kind.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
internal sealed class AssetFilesAttribute(params string[] endings) : Attribute
{
    public string[] Endings { get; } = endings;
}
