namespace Pobo.Engine;

/// <summary>
/// Something that a bundle holds. A class of the game that derives from this is a configuration asset: content
/// declares one as <c>ClassName Name:</c> and sets its authored fields.
/// </summary>
public abstract class Asset
{
    /// <summary>Its name within its bundle; empty for an asset made at run time or written in place.</summary>
    public string Name => Entry?.Name ?? "";

    /// <summary>"bundle/name".</summary>
    public string Guid => Entry?.Guid ?? "";

    internal BundleEntry Entry { get; set; } = null!;

    /// <summary>The assets and templates it needs, beyond those in its authored fields.</summary>
    internal virtual IEnumerable<object?> Dependencies => [];

    public override string ToString() => Guid;

    /// <summary>Fills the asset from its declaration.</summary>
    internal virtual void Read(Data data, Binder binder) => binder.SetFields(this, data);

    /// <summary>Fills an asset that is a file of its own, reading as little as will do.</summary>
    internal virtual void Open() { }

    /// <summary>Makes its pixels or samples ahead of their first use. Called on any thread.</summary>
    internal virtual void Prepare(float density) { }

    /// <summary>Frees its pixels or samples. They are made again when they are needed.</summary>
    internal virtual void Release() { }
}
