/*
 * Measures the move from one scene to another, step by step, and prints the total time and the
 * eight longest frames.
 */
using Core.Systems;

namespace Pobo.Dev;

internal sealed class ProbeCommand() : DevCommand("probe", "diag")
{
    protected override string? Run()
    {
        using var play = Play.Open("GladeburgGarden");
        var steps = new List<(int Frame, double Ms)>();
        // Subscribed once the first scene is open, so that its loading is not counted.
        play.Stepped += t => steps.Add((play.Runtime.Frame, t.TotalMilliseconds));
        Core.QuickStart.Open("GladeburgHome");
        while (SceneBuilder.Instance?.IsSceneLoading() == true)
            play.Step();
        // Frames are numbered from the first one measured: if that is 120, frame 133 is printed as
        // 13.
        Console.WriteLine(
            $"frames {steps.Count} total {steps.Sum(s => s.Ms):0} ms; longest: "
                + string.Join(
                    ", ",
                    steps.OrderByDescending(s => s.Ms).Take(8).Select(s => $"{s.Frame - steps[0].Frame}:{s.Ms:0}")
                )
        );
        return "done";
    }
}
