using System.Diagnostics;
using System.Reflection;
using Pobo.Desktop;
using SkiaSharp;

namespace Pobo.Testing;

/// <summary>
/// Runs the real loop without a window, on exact frames. An error in the log ends the play, unless
/// <see cref="ExpectErrors"/> was waiting for it.
/// </summary>
public sealed partial class Play : IDisposable
{
    private readonly TempFolder scratch = new();
    private readonly PlayOptions options;
    private readonly List<string> errors = [];
    private bool expectingErrors;

    /// <summary>Starts a game in which no scene is loaded yet.</summary>
    public Play(PlayOptions? options = null)
    {
        this.options = options ?? new PlayOptions();
        if (this.options.Yaml != null)
            scratch.Write("content/fixture/fixture.yaml", this.options.Yaml);
        foreach (var (name, text) in this.options.Files)
            scratch.Write($"content/fixture/{name}", text);
        Runtime = NewRuntime();
    }

    public Runtime Runtime { get; private set; }
    public TestPlatform Platform => options.Platform;
    public string DataFolder => options.DataFolder ?? Path.Combine(scratch.Path, "data");
    public List<string> Warnings { get; } = [];
    public List<string> DebugLines { get; } = [];

    /// <summary>The name of each clip that has started audibly, in order.</summary>
    public List<string> Heard { get; } = [];

    /// <summary>After each step, with how long the step took: a window can draw the frame here.</summary>
    public event Action<TimeSpan>? Stepped;

    /// <summary>Loads a scene in place, by the engine alone, and runs its first step.</summary>
    public void Load(string scene)
    {
        Scenes.Load(scene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            Runtime.Step();
            var took = Stopwatch.GetElapsedTime(start);
            FailOnErrors();
            Stepped?.Invoke(took);
        }
    }

    public void Wait(float seconds) => Step(Clock.StepsIn(seconds));

    public void WaitUntil(Func<bool> condition, float withinSeconds = 30)
    {
        for (var left = Clock.StepsIn(withinSeconds); !condition(); left--)
        {
            if (left == 0)
                throw new PlayException($"What was waited for did not happen within {withinSeconds} s.");
            Step();
        }
    }

    /// <summary>Answers the errors that the action logs, in place of failing on them.</summary>
    public List<string> ExpectErrors(Action action)
    {
        FailOnErrors();
        expectingErrors = true;
        try
        {
            action();
            return [.. errors];
        }
        finally
        {
            expectingErrors = false;
            errors.Clear();
        }
    }

    /// <summary>Closes the game as the window would, and starts a new one, with no scene yet, on the same data folder.</summary>
    public void Relaunch()
    {
        Runtime.Quit();
        Runtime.Dispose();
        FailOnErrors();
        Runtime = NewRuntime();
    }

    /// <summary>The node of a name, or of a path that begins at any node; an active one if there is one.</summary>
    public Node Find(string path) =>
        FindAll(path).FirstOrDefault() ?? throw new PlayException($"There is no node '{path}'.");

    public T Find<T>(string path)
        where T : class =>
        FindAll(path).Select(node => node.Get<T>()).FirstOrDefault(found => found != null)
        ?? throw new PlayException($"There is no {typeof(T).Name} on a node '{path}'.");

    public T Find<T>()
        where T : class => Scenes.Find<T>() ?? throw new PlayException($"There is no {typeof(T).Name}.");

    /// <summary>The active nodes come first.</summary>
    public List<Node> FindAll(string path)
    {
        var steps = path.Split('/', 2);
        var nodes = Scenes
            .Loaded.Append(Runtime.Scenes.Kept)
            .SelectMany(scene => scene.Roots)
            .SelectMany(root => root.Subtree(includeInactive: true))
            .Where(node => node.Name == steps[0])
            .Select(node => steps.Length == 1 ? node : node.Find(steps[1]));
        return [.. nodes.OfType<Node>().OrderBy(node => !node.IsActive)];
    }

    /// <summary>What the window would show now.</summary>
    public SKBitmap Picture(int width = Screen.Width, int height = Screen.Height)
    {
        var bitmap = new SKBitmap(width, height);
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas, width, height);
        FailOnErrors();
        return bitmap;
    }

    public void SavePicture(string path)
    {
        using var bitmap = Picture();
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public void Dispose()
    {
        Runtime.Dispose();
        scratch.Dispose();
        FailOnErrors();
    }

    private Runtime NewRuntime()
    {
        string?[] folders =
        [
            Path.Combine(scratch.Path, "content"),
            options.Fixtures == null ? null : Path.Combine(Repository.Root, options.Fixtures),
            options.WithShippedContent ? Repository.Content : null,
        ];
        var runtimeOptions = new RuntimeOptions
        {
            ContentFolders = [.. folders.OfType<string>()],
            DataFolder = DataFolder,
            Assemblies = [.. new[] { options.Components, Assembly.Load("Pobo.Game") }.OfType<Assembly>()],
            Platform = options.Platform,
            Services = [.. options.Services, .. DesktopServices.Create()],
            WriteLog = Note,
            Verbose = options.Verbose,
            Seed = options.Seed,
            RastersInBackground = options.RastersInBackground,
        };
        var runtime = new Runtime(runtimeOptions with { StartDate = options.Date ?? runtimeOptions.StartDate });
        runtime.Mixer.Heard += clip => Heard.Add(clip.Name);
        return runtime;
    }

    private void Note(LogLevel level, string line) =>
        (
            level switch
            {
                LogLevel.Error => errors,
                LogLevel.Warning => Warnings,
                _ => DebugLines,
            }
        ).Add(line);

    private void FailOnErrors()
    {
        if (expectingErrors || errors.Count == 0)
            return;
        var report = string.Join("\n", errors);
        errors.Clear();
        throw new PlayException($"The game logged an error in frame {Runtime.Frame}:\n{report}");
    }
}
