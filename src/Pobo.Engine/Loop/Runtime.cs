using System.Collections.Concurrent;
using SkiaSharp;

namespace Pobo.Engine;

/// <summary>
/// One running game. It belongs to the thread that made it, and the static faces of the engine (<see cref="Clock"/>,
/// <see cref="Scenes"/>, <see cref="Log"/> and so on) speak of the runtime of the calling thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<IDisposable> owned = [];
    private object?[] slots = [];
    private int lastInstanceId;
    private bool hasQuit;

    public Runtime(RuntimeOptions options)
    {
        if (current != null)
            throw new InvalidOperationException("This thread already runs a game; dispose of that one first.");
        current = this;
        Options = options;
        Random = new Random(options.Seed);
        Content = new ContentLibrary(options.ContentFolders, options.Assemblies);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game runs on this thread.");

    public RuntimeOptions Options { get; }

    /// <summary>Where the window, or a test, puts what the player does.</summary>
    public InputQueue Input { get; } = new();

    public Mixer Mixer { get; } = new();

    public int Frame { get; private set; }

    /// <summary>The game has asked to end; the host answers with <see cref="Quit"/>.</summary>
    public bool QuitRequested { get; internal set; }

    /// <summary>
    /// Something opaque lies over all of the world, such as the panel shown while a scene loads. The world's sprites
    /// that are new to the screen are then rasterised on other threads, and no frame waits for them; by the time the
    /// cover goes they are usually ready, and any that are not are waited for as always.
    /// </summary>
    public bool WorldCovered { get; set; }

    internal Random Random { get; }
    internal ContentLibrary Content { get; }
    internal Lifecycle Lifecycle { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal SceneSet Scenes { get; } = new();
    internal PointerRouter Pointers { get; } = new();
    internal Painter Painter => field ??= Own(new Painter());
    internal Textures Textures { get; } = new();

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        Frame++;
        for (var waiting = posted.Count; waiting > 0 && posted.TryDequeue(out var action); waiting--)
            Log.Guard(action);
        Scenes.FinishPendingChanges();
        Input.Deliver(Pointers);
        Lifecycle.RunFirstUpdates();
        Lifecycle.Run(Callback.Update);
        Routines.ResumeDue();
        Lifecycle.Run(Callback.Animate);
        Lifecycle.Run(Callback.AfterUpdate);
        Routines.ResumeAtEndOfFrame();
        Lifecycle.DestroyDoomed();
        Mixer.Step();
    }

    /// <summary>Draws the view as large as it fits into a surface of the given size, with bars around it.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        Textures.BeginFrame(canvas);
        try
        {
            Painter.DrawFrame(canvas, width, height);
        }
        finally
        {
            Textures.EndFrame();
        }
    }

    /// <summary>Runs the action on the game's thread at the start of the next step. Any thread may call this.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>The window lost or regained the player's attention. Pausing lifts every pointer.</summary>
    public void Pause(bool paused)
    {
        if (paused)
        {
            Input.Deliver(Pointers);
            Pointers.CancelAll();
        }
        Lifecycle.Broadcast(paused ? Callback.Pause : Callback.Resume);
    }

    /// <summary>Ends the game in good order: components get their last word, then the settings are saved.</summary>
    public void Quit()
    {
        if (hasQuit)
            return;
        hasQuit = true;
        Lifecycle.Broadcast(Callback.Quit);
        SettingsStore.Save();
    }

    /// <summary>Frees what the game holds, without telling it: see <see cref="Quit"/>.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        owned.ForEach(resource => resource.Dispose());
        Content.Dispose();
        Textures.Dispose();
        current = null;
    }

    /// <summary>Disposes of the resource together with this game.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }

    internal int NextInstanceId() => ++lastInstanceId;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index + 16);
        return ref slots[index];
    }
}
