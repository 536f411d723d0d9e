namespace Pobo.Engine;

/// <summary>The word that declares an asset of this kind in YAML, in place of the class name.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
internal sealed class AssetKeywordAttribute(string keyword) : Attribute
{
    public string Keyword { get; } = keyword;
}
