/*
 * Works out where the player's data and the game's content lie, from the system's folders and the
 * place of the program.
 */
namespace Pobo.Desktop;

public static class Folders
{
    private const string ContentName = "content";

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet.
    /// </summary>
    public static string PlayerData =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            App.Name
        );

    /// <summary>Beside the program when it has been published; a build in a checkout reads the checkout's own.</summary>
    public static string Content
    {
        get
        {
            var beside = Path.Combine(AppContext.BaseDirectory, ContentName);
            if (Directory.Exists(beside))
                return beside;
            // Climbs towards the root until a folder holds the solution file, which marks the
            // checkout.
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder != null; folder = folder.Parent)
                if (File.Exists(Path.Combine(folder.FullName, "Pobo.slnx")))
                    return Path.Combine(folder.FullName, ContentName);
            return beside;
        }
    }
}
