namespace Pobo.Engine;

/// <summary>One asset in a bundle's catalogue. It is loaded when first used.</summary>
public sealed class BundleEntry
{
    private readonly string? declaration;
    private Data? body;
    private bool wasRead;

    internal BundleEntry(string name, Type type, Source source, string? declaration = null) =>
        (Name, Type, Source, this.declaration) = (name, type, source, declaration);

    public string Name { get; }

    /// <summary>"bundle/name", which is also the asset's path; an alias is known by its name alone.</summary>
    public string Guid => Type == typeof(Alias) ? Name : $"{Bundle.Name}/{Name}";

    public AssetKind Kind =>
        Type == typeof(Template) || Type == typeof(Alias) ? AssetKind.Template
        : Type == typeof(SceneAsset) ? AssetKind.Scene
        : Type.IsAssignableTo(typeof(Sprite)) ? AssetKind.Sprite
        : AssetKind.Other;

    internal Type Type { get; }
    internal Source Source { get; }
    internal Bundle Bundle => Source.Bundle;
    internal Asset? Loaded { get; private set; }

    /// <summary>The YAML under the entry's heading.</summary>
    internal Data Body => body ??= new YamlReader(declaration!, Source).ReadBody();

    internal Stream OpenFile() => Bundle.Files.Open(Source.File);

    internal byte[] ReadBytes()
    {
        using var file = OpenFile();
        using var bytes = new MemoryStream();
        file.CopyTo(bytes);
        return bytes.ToArray();
    }

    /// <summary>The asset; none when it is broken, which has then been reported.</summary>
    internal Asset? Load()
    {
        if (wasRead)
            return Loaded;
        wasRead = true;
        var asset = Loaded = (Asset)Activator.CreateInstance(Type)!;
        asset.Entry = this;
        var isSound = Bundle.Library.Try(
            Source,
            () =>
            {
                if (declaration == null)
                    asset.Open();
                else
                    asset.Read(Body, new Binder(Bundle.Library));
            }
        );
        return Loaded = isSound ? asset : null;
    }

    /// <summary>The asset as it is asked for: a template answers with its root, or with a component of its root.</summary>
    internal T? Load<T>()
        where T : class
    {
        var asset = Load();
        var template = asset as Template ?? (asset as Alias)?.Target;
        return template == null ? asset as T : template.Root as T ?? template.Root.Get<T>();
    }

    /// <summary>Whether this is the kind of asset in which to look for a value of the type.</summary>
    internal bool Gives(Type wanted) =>
        wanted.IsAssignableTo(typeof(Asset)) ? Type.IsAssignableTo(wanted) : Kind == AssetKind.Template;
}
