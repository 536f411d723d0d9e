using System.Reflection;

namespace Pobo.Engine;

/// <summary>All the bundles of a game, and the rules by which a name finds an asset in them.</summary>
internal sealed class ContentLibrary(IReadOnlyList<string> folders, IReadOnlyList<Assembly> assemblies) : IDisposable
{
    /// <summary>The bundle whose assets every other one can name without saying so.</summary>
    private const string CommonBundle = "common";

    private readonly Runtime runtime = Runtime.Current;
    private readonly int gameThread = Environment.CurrentManagedThreadId;
    private readonly List<Bundle> added = [];
    private readonly HashSet<string> reported = [];
    private readonly List<IDisposable> givenUp = [];
    private List<Bundle>? shipped;

    public Vocabulary Vocabulary { get; } = new(assemblies);

    public List<Bundle> Shipped =>
        shipped ??= [.. folders.SelectMany(BundlesIn).Select(path => new Bundle(this, path))];

    public List<Bundle> Opened { get; } = [];

    /// <summary>The work of <see cref="Packaged.PrepareUsed"/>, which must end before the assets do.</summary>
    public Task Preparation { get; set; } = Task.CompletedTask;

    /// <summary>The freeing that <see cref="FreeGivenUp"/> started, which must end before the assets do.</summary>
    public Task Freeing { get; private set; } = Task.CompletedTask;

    public IEnumerable<BundleEntry> Entries => Bundles.SelectMany(bundle => bundle.Entries);

    private IEnumerable<Bundle> Bundles => Shipped.Concat(added);

    public IEnumerable<BundleEntry> All(Type wanted) => Entries.Where(entry => entry.Gives(wanted));

    /// <summary>As the code asks: by name in whichever bundle, or as "bundle/name".</summary>
    public BundleEntry? Find(Type wanted, string name) =>
        Bundles.Select(bundle => bundle.Find(wanted, name)).FirstOrDefault(entry => entry != null)
        ?? FindByPath(wanted, name);

    /// <summary>As content asks: by name in its own bundle or the common one, or as "bundle/name".</summary>
    public BundleEntry Resolve(Type wanted, string name, Source asker) =>
        asker.Bundle.Find(wanted, name)
        ?? FindByPath(wanted, $"{CommonBundle}/{name}")
        ?? FindByPath(wanted, name)
        ?? throw asker.Problem(
            $"there is no {wanted.Name} '{name}'" + (Find(wanted, name) is { } far ? $" here; write '{far.Guid}'" : "")
        );

    public Bundle? Open(string path)
    {
        path = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        var bundle = Bundles.FirstOrDefault(known => known.Location == path);
        try
        {
            if (bundle == null)
                added.Add(bundle = new Bundle(this, path));
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is InvalidDataException)
        {
            Log.Warning($"{path} is not a bundle: {exception.Message}");
            return null;
        }
        if (!Opened.Contains(bundle))
            Opened.Add(bundle);
        return bundle;
    }

    /// <summary>Runs one piece of loading. A fault in it is reported, and the rest of the content goes on loading.</summary>
    public bool Try(Source source, Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (ContentException problem)
        {
            Report(problem);
        }
        catch (Exception exception) when (Files.IsFailure(exception) || exception is InvalidDataException)
        {
            Report(source.Problem(exception.Message));
        }
        return false;
    }

    /// <summary>Logs a fault once, however many templates inherit it. Any thread may call this.</summary>
    public void Report(ContentException problem)
    {
        if (Environment.CurrentManagedThreadId != gameThread)
            runtime.Post(() => Report(problem));
        else if (reported.Add(problem.Message))
            Log.Error(problem.Message);
    }

    /// <summary>Pixels or pictures of a released asset, which nothing drawn holds any more, for <see cref="FreeGivenUp"/>.</summary>
    public void GiveUp(IDisposable memory)
    {
        lock (givenUp)
            givenUp.Add(memory);
    }

    /// <summary>
    /// Frees on another thread what has been given up, since freeing many pictures takes a while, and then gives the
    /// system back the free pages of the C library's heap.
    /// </summary>
    public void FreeGivenUp()
    {
        IDisposable[] all;
        lock (givenUp)
        {
            all = [.. givenUp];
            givenUp.Clear();
        }
        Freeing = Freeing.ContinueWith(
            _ =>
            {
                foreach (var memory in all)
                    memory.Dispose();
                NativeHeap.GiveBack();
            },
            TaskScheduler.Default
        );
    }

    public void Dispose()
    {
        Preparation.Wait();
        Freeing.Wait();
        foreach (var bundle in added.Concat(shipped ?? []))
        {
            foreach (var entry in bundle.Entries)
                entry.Loaded?.Release();
            bundle.Files.Dispose();
        }
        lock (givenUp)
            givenUp.ForEach(memory => memory.Dispose());
    }

    private static IEnumerable<string> BundlesIn(string folder) =>
        Directory.Exists(folder)
            ? Directory
                .GetDirectories(folder)
                .Concat(Directory.GetFiles(folder, "*.zip"))
                .Select(Path.GetFullPath)
                .Order(StringComparer.Ordinal)
            : [];

    private BundleEntry? FindByPath(Type wanted, string path) =>
        path.Split('/', 2) is [var bundleName, var name]
            ? Bundles
                .Where(bundle => bundle.Name == bundleName)
                .Select(bundle => bundle.Find(wanted, name))
                .FirstOrDefault(entry => entry != null)
            : null;
}
