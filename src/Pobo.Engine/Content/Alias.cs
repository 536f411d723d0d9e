namespace Pobo.Engine;

/// <summary>A second path for a template: one that the code asks for, or a GUID that old saves still hold.</summary>
[AssetKeyword("alias")]
internal sealed class Alias : Asset
{
    public Template? Target { get; private set; }

    internal override void Read(Data data, Binder binder) => Target = binder.Read<Template>(data);
}
