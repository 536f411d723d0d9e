using System.Text.RegularExpressions;

namespace Pobo.Engine;

/// <summary>A folder of content, or a zip of one. Its catalogue is built from what it holds.</summary>
public sealed partial class Bundle
{
    private const string PostcardName = "postcard";

    private readonly List<BundleEntry> entries = [];
    private readonly Dictionary<string, List<BundleEntry>> byName = [];

    internal Bundle(ContentLibrary library, string location)
    {
        (Library, Location) = (library, location);
        Name = Path.GetFileNameWithoutExtension(location);
        Files = new BundleFiles(location);
        foreach (var file in Files.Names)
        {
            var source = new Source(this, file, 1);
            library.Try(source, () => Catalogue(source));
        }
    }

    /// <summary>The bundles that the game has opened by <see cref="Open"/> or <see cref="OpenShipped"/>.</summary>
    public static IReadOnlyList<Bundle> Opened => Runtime.Current.Content.Opened;

    /// <summary>The names of the bundles that came with the game.</summary>
    public static IEnumerable<string> ShippedNames => Runtime.Current.Content.Shipped.Select(bundle => bundle.Name);

    public string Name { get; }
    public IReadOnlyList<BundleEntry> Entries => entries;
    public bool HoldsOnlyScenes => entries.Count > 0 && entries.TrueForAll(entry => entry.Kind == AssetKind.Scene);

    internal ContentLibrary Library { get; }
    internal string Location { get; }
    internal BundleFiles Files { get; }

    /// <summary>Opens a folder or a zip; none when it cannot be read.</summary>
    public static Bundle? Open(string path) => Runtime.Current.Content.Open(path);

    public static Bundle? OpenShipped(string name) =>
        Runtime.Current.Content.Shipped.Find(bundle => bundle.Name == name) is { } found ? Open(found.Location) : null;

    /// <summary>Takes a bundle off the list of opened ones. What was loaded from it stays usable.</summary>
    public void Close() => Library.Opened.Remove(this);

    /// <summary>Whether an asset has this path ("bundle/name") or alias.</summary>
    public bool Contains(string path) => Named(LocalName(path)).Any(entry => entry.Guid == path);

    /// <summary>An asset by its path or its name. For a template, ask for <see cref="Node"/> or a component of its root.</summary>
    public T? Load<T>(string path)
        where T : class => (Find(typeof(T), path) ?? Find(typeof(T), LocalName(path)))?.Load<T>();

    internal BundleEntry? Find(Type wanted, string name) => Named(name).Find(entry => entry.Gives(wanted));

    /// <summary>
    /// A scene folder may hold a postcard: art/postcard.svg, the scene in miniature. Each is named after the folder it
    /// is for ("home/postcard"), so that every scene of a bundle can have one.
    /// </summary>
    internal static string PostcardOf(string file)
    {
        var folder = Path.GetDirectoryName(file)?.Replace('\\', '/') ?? "";
        folder =
            folder == "art" ? ""
            : folder.EndsWith("/art", StringComparison.Ordinal) ? folder[..^4]
            : folder;
        return folder == "" ? PostcardName : $"{folder}/{PostcardName}";
    }

    [GeneratedRegex(@"^[^\s#].*$", RegexOptions.Multiline)]
    private static partial Regex UnindentedLines();

    [GeneratedRegex(@"^(\w+) +([^:]+):")]
    private static partial Regex Heading();

    private List<BundleEntry> Named(string name) => byName.GetValueOrDefault(name) ?? [];

    private string LocalName(string path) =>
        !byName.ContainsKey(path) && path.StartsWith(Name + "/", StringComparison.Ordinal)
            ? path[(Name.Length + 1)..]
            : path;

    private void Catalogue(Source source)
    {
        var ending = Path.GetExtension(source.File);
        if (ending == ".yaml")
            CatalogueDeclarations(source);
        else if (Library.Vocabulary.FileKinds.TryGetValue(ending, out var type))
        {
            var name =
                type == typeof(TextAsset) ? source.File[..^ending.Length]
                : Path.GetFileNameWithoutExtension(source.File) == PostcardName ? PostcardOf(source.File)
                : Path.GetFileNameWithoutExtension(source.File);
            Add(new BundleEntry(name, type, source));
        }
    }

    /// <summary>Only the headings are read here; what stands under each is parsed when it is first used.</summary>
    private void CatalogueDeclarations(Source file)
    {
        using var reader = new StreamReader(Files.Open(file.File));
        var text = reader.ReadToEnd();
        var lines = UnindentedLines().Matches(text);
        for (var i = 0; i < lines.Count; i++)
        {
            var declaration = text[lines[i].Index..(i + 1 < lines.Count ? lines[i + 1].Index : text.Length)];
            var source = file with { Line = 1 + text.AsSpan(0, lines[i].Index).Count('\n') };
            var heading = Heading().Match(lines[i].Value);
            if (!heading.Success)
                Library.Report(
                    source.Problem("a line without indentation must be a heading, such as 'template Teddy:'")
                );
            else if (!Library.Vocabulary.AssetKinds.TryGetValue(heading.Groups[1].Value, out var type))
                Library.Report(source.Problem($"there is no kind of asset '{heading.Groups[1].Value}'"));
            else
                Add(new BundleEntry(heading.Groups[2].Value.Trim(), type, source, declaration));
        }
    }

    private void Add(BundleEntry entry)
    {
        var namesakes = byName[entry.Name] = Named(entry.Name);
        if (namesakes.Find(other => other.Type == entry.Type) is { } twin)
        {
            Library.Report(entry.Source.Problem($"the name '{entry.Name}' is taken by {twin.Source}"));
            return;
        }
        namesakes.Add(entry);
        entries.Add(entry);
    }
}
