/*
 * Reads the command line, builds a Launch from it and runs the game; the exit code of Run becomes
 * that of the process.
 */
using System.CommandLine;
using Pobo.Desktop;

var dataFolder = new Option<DirectoryInfo>("--data-dir") { Description = "Keep the saves and settings in this folder" };
var fullScreen = new Option<bool>("--fullscreen") { Description = "Start in full screen; F11 switches" };
var verbose = new Option<bool>("--verbose") { Description = "Write the debug log" };

var command = new RootCommand("Pobo, a pretend-play game for small children") { dataFolder, fullScreen, verbose };
// Without --data-dir the option's value is null, and the player's own folder is used. FullName
// makes a relative path absolute.
command.SetAction(given =>
    DesktopGame.Run(
        new Launch
        {
            DataFolder = given.GetValue(dataFolder)?.FullName ?? Folders.PlayerData,
            FullScreen = given.GetValue(fullScreen),
            Verbose = given.GetValue(verbose),
        }
    )
);

// The game answers signals itself, and takes the time that saving needs.
return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
