namespace Pobo.Desktop.Tests;

internal static class Fixtures
{
    public static string Folder { get; } = Path.Combine(Repository.Root, "tests/Pobo.Desktop.Tests/Fixtures");

    /// <summary>Makes a content folder of the game's own bundles and one of these.</summary>
    public static string WithShippedContent(string bundle, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (var path in Directory.GetDirectories(Repository.Content).Append(Path.Combine(Folder, bundle)))
            Directory.CreateSymbolicLink(Path.Combine(folder, Path.GetFileName(path)), path);
        return folder;
    }
}
