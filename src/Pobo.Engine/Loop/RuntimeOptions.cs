using System.Reflection;

namespace Pobo.Engine;

/// <summary>All that a game takes from outside. The same options and the same input give the same game.</summary>
public sealed record RuntimeOptions
{
    /// <summary>Folders of bundles. Where two hold a scene or resource of one name, the earlier folder wins.</summary>
    public required IReadOnlyList<string> ContentFolders { get; init; }

    /// <summary>The one folder that the game writes to.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The assemblies, besides the engine, whose components and asset kinds content may name.</summary>
    public required IReadOnlyList<Assembly> Assemblies { get; init; }

    public required IPlatform Platform { get; init; }

    public required Action<LogLevel, string> WriteLog { get; init; }

    /// <summary>What <see cref="App.Service{T}"/> hands out.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    public bool Verbose { get; init; }

    public int Seed { get; init; }

    /// <summary>The local date and time. Without it the calendar starts at <see cref="StartDate"/> and follows the steps.</summary>
    public Func<DateTime>? WallClock { get; init; }

    public DateTime StartDate { get; init; } = new(2026, 6, 1, 10, 10, 0);

    /// <summary>
    /// A sprite that is first shown at a size it has no pixels for is rasterised on another thread, and drawn from its
    /// nearest other size, or not at all, until then: a window never waits for it. Pictures for tests and shots do.
    /// </summary>
    public bool RastersInBackground { get; init; }
}
