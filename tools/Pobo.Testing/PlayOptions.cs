using System.Reflection;

namespace Pobo.Testing;

/// <summary>How a <see cref="Play"/> differs from the shipped game on an empty data folder.</summary>
public sealed record PlayOptions
{
    /// <summary>YAML for a bundle named "fixture", whose scenes and resources come before the shipped ones.</summary>
    public string? Yaml { get; init; }

    /// <summary>More files for that bundle, by name.</summary>
    public Dictionary<string, string> Files { get; init; } = [];

    /// <summary>A folder of fixture bundles, from the root of the repository.</summary>
    public string? Fixtures { get; init; }

    public bool WithShippedContent { get; init; } = true;

    /// <summary>Where the test's own components are.</summary>
    public Assembly? Components { get; init; }

    /// <summary>A folder that outlives the play. Without one it gets a temporary folder.</summary>
    public string? DataFolder { get; init; }

    public TestPlatform Platform { get; init; } = new();

    /// <summary>Stand-ins, which come before the desktop's own forms of the services.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
    public int Seed { get; init; } = 1;
    public DateTime? Date { get; init; }

    /// <summary>Draws as the window does: sprites new to the screen are rasterised on other threads.</summary>
    public bool RastersInBackground { get; init; }

    /// <summary>Keeps the debug log in <see cref="Play.DebugLines"/>.</summary>
    public bool Verbose { get; init; }
}
