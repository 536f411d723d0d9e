namespace Pobo.Desktop;

/// <summary>How the game is started in its window.</summary>
public sealed record Launch
{
    public required string DataFolder { get; init; }
    public IReadOnlyList<string> ContentFolders { get; init; } = [Folders.Content];
    public bool FullScreen { get; init; }
    public bool Verbose { get; init; }

    /// <summary>Loads the first scene.</summary>
    public Action Begin { get; init; } = () => Scenes.Load(buildIndex: 0);

    /// <summary>Told of each error, after it has been written out.</summary>
    public Action? OnError { get; init; }
}
