/*
 * Gathers the commands under one root, runs the one that the arguments name and returns its exit
 * code.
 */
using System.CommandLine;
using Pobo.Dev;

var commands = new RootCommand("Commands for developing Pobo")
{
    new OpenCommand(),
    new ShotsCommand(),
    new CheckCommand(),
    new KeepCommand(),
    new MonkeyCommand(),
    new SoundsCommand(),
    new FilmCommand(),
    new BenchCommand(),
};
return commands.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
