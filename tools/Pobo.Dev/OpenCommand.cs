/*
 * Opens the desktop window in one named scene and waits until it is closed. Errors during play are
 * counted as findings through the launch's callback, and so is a window that ends with a code
 * other than zero.
 */
using System.CommandLine;
using Pobo.Desktop;

namespace Pobo.Dev;

internal sealed class OpenCommand : DevCommand
{
    private readonly Argument<string> scene = new("scene");
    private readonly Option<DirectoryInfo> dataFolder = DataFolderOption();
    private readonly Option<bool> verbose = new("--verbose") { Description = "Write the debug log" };

    public OpenCommand()
        : base("open", "Opens the window, straight into one scene")
    {
        Add(scene);
        Add(dataFolder);
        Add(verbose);
    }

    protected override string Run()
    {
        // Goes on only when the name leaves exactly one scene.
        if (ScenesAmong([Given(scene)]) is not [var name])
            return "nothing opened";
        // Stands in when no data folder is given. It is disposed as this method returns, after the
        // window has closed.
        using var scratch = new TempFolder();
        var launch = new Launch
        {
            DataFolder = Given(dataFolder)?.FullName ?? scratch.Path,
            ContentFolders = [OtherContent ?? Repository.Content],
            Verbose = Given(verbose),
            Begin = () => Play.Begin(name),
            OnError = () => Findings++,
        };
        if (DesktopGame.Run(launch) == 0)
            return $"{name} was closed";
        Findings++;
        return "nothing opened";
    }
}
