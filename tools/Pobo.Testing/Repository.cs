/*
 * Walks up from the running program's own folder to the nearest one holding Pobo.slnx, and bases
 * its paths there.
 */
namespace Pobo.Testing;

/// <summary>The checkout that the running tests or tools were built from.</summary>
public static class Repository
{
    /// <summary>
    /// Runs once, in the static initialiser, so a failed search surfaces wrapped in a
    /// TypeInitializationException.
    /// </summary>
    public static string Root { get; } = FindRoot();

    public static string Content => Path.Combine(Root, "content");

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Pobo.slnx")))
                return folder.FullName;
        throw new DirectoryNotFoundException($"{AppContext.BaseDirectory} is not inside a checkout of Pobo.");
    }
}
