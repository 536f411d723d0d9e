/*
 * Plays the chosen scenes at random for a span of game time and reports the failure that stops it.
 * The seed goes both to the game and to the monkey that plays it. After a failure the command line
 * for the same run is printed, built from the options in force.
 */
using System.CommandLine;

namespace Pobo.Dev;

internal sealed class MonkeyCommand : DevCommand
{
    private readonly Option<int> seed = new("--seed")
    {
        Description = "The same seed plays the same game",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<double> minutes = new("--minutes")
    {
        Description = "Of game time",
        DefaultValueFactory = _ => 15,
    };
    private readonly Option<string[]> scenes = new("--scene") { Description = "Only this scene; may be repeated" };

    public MonkeyCommand()
        : base(
            "monkey",
            "Plays at random, and fails on an error, a position that is not a number or a load that never ends"
        )
    {
        Add(seed);
        Add(minutes);
        Add(scenes);
    }

    protected override string Run()
    {
        // The pattern asks for at least one scene, so the monkey is not started with an empty
        // tour.
        if (PlayScenesAmong(Given(scenes), Monkey.AppliesTo) is not [_, ..] tour)
            return "nothing played";
        using var play = new Play(PlayOptions with { Seed = Given(seed) });
        var monkey = new Monkey(play, Given(seed), tour);
        try
        {
            monkey.Run(Given(minutes));
        }
        catch (PlayException exception)
        {
            Report(exception.Message);
            // Repeats the option for each scene asked for, as in " --scene A --scene B"; with none
            // given it stays empty, and the replay tours the same default choice.
            var only = string.Concat((Given(scenes) ?? []).Select(scene => $" --scene {scene}"));
            // Invariant formatting writes 1.5 minutes with a point in any locale, so that the line
            // can be pasted back.
            Console.WriteLine(
                FormattableString.Invariant(
                    $"To replay: ./dev monkey --seed {Given(seed)} --minutes {Given(minutes)}{only}"
                )
            );
        }
        return $"seed {Given(seed)}, {Count(Given(minutes), "minute")}, {Count(monkey.Visited.Count(name => name != ""), "scene")} visited";
    }
}
