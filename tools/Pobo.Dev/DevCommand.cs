using System.CommandLine;

namespace Pobo.Dev;

/// <summary>A command of ./dev. It lists its findings, prints its result as its last line, and fails if it found anything.</summary>
internal abstract class DevCommand : Command
{
    private readonly Option<DirectoryInfo> content = new Option<DirectoryInfo>("--content")
    {
        Description = "Use this folder of bundles in place of the game's",
    }.AcceptExistingOnly();

    private ParseResult given = null!;

    protected DevCommand(string name, string description)
        : base(name, description)
    {
        Add(content);
        SetAction(parsed =>
        {
            given = parsed;
            if (Run() is { } result)
                Console.WriteLine($"{name}: {result}, {Count(Findings, "finding")}");
            return Findings == 0 ? 0 : 1;
        });
    }

    protected int Findings { get; set; }

    /// <summary>The folder given in place of the game's content, if any.</summary>
    protected string? OtherContent => Given(content)?.FullName;

    protected PlayOptions PlayOptions => new() { Fixtures = OtherContent, WithShippedContent = OtherContent == null };

    protected static string Count(int number, string thing) => $"{number} {thing}{(number == 1 ? "" : "s")}";

    /// <summary>As for a whole number: one minute, but half a minute is 0.5 minutes.</summary>
    protected static string Count(double number, string thing) =>
        FormattableString.Invariant($"{number} {thing}{(number == 1 ? "" : "s")}");

    protected static Option<DirectoryInfo> DataFolderOption() =>
        new("--data-dir") { Description = "Use the saves in this folder, in place of none" };

    /// <summary>Does the work, and answers in a few words what was done; none when it has printed its own last line.</summary>
    protected abstract string? Run();

    protected T? Given<T>(Option<T> option) => given.GetValue(option);

    protected T Given<T>(Argument<T> argument) => given.GetRequiredValue(argument);

    protected void Report(string finding)
    {
        Findings++;
        Console.WriteLine(finding);
    }

    /// <summary>Of those, the ones that a check applies to.</summary>
    protected List<string> PlayScenesAmong(string[]? names, Predicate<string> applies)
    {
        var scenes = ScenesAmong(names);
        using var play = new Play(PlayOptions);
        play.ExpectErrors(() => scenes = scenes.FindAll(applies));
        return scenes;
    }

    /// <summary>The scenes that were asked for by name, or else all.</summary>
    protected List<string> ScenesAmong(string[]? names)
    {
        using var play = new Play(PlayOptions);
        var all = new List<string>();
        play.ExpectErrors(() => all.AddRange(Scenes.Names)).ForEach(Report);
        foreach (var unknown in (names ?? []).Except(all))
            Report($"There is no scene '{unknown}'. There are: {string.Join(", ", all)}.");
        return names is { Length: > 0 } ? [.. names.Intersect(all)] : all;
    }
}
