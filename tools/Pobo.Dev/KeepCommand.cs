/*
 * Runs the keep check on the chosen scenes and adds up the drops made and missed. One scene is
 * checked in this process. For several, the command starts itself once per scene with a single
 * --scene, reads the child's output and takes the counts from its last line. The text of Summary
 * is therefore also the format that parent and child share.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Pobo.Dev;

internal sealed partial class KeepCommand : DevCommand
{
    private readonly Option<string[]> scenes = new("--scene") { Description = "Only this scene; may be repeated" };

    public KeepCommand()
        : base("keep", "Looks for things that are lost, doubled or moved by leaving a scene and coming back")
    {
        Add(scenes);
    }

    protected override string Run()
    {
        var names = PlayScenesAmong(Given(scenes), KeepCheck.AppliesTo);
        // A child is given one scene and so takes this branch, instead of starting children of its
        // own.
        if (names.Count == 1)
        {
            var check = new KeepCheck(names[0], PlayOptions);
            check.Run().ForEach(Report);
            return Summary(1, check.Drops, check.Missed);
        }
        // Each scene plays in a process of its own, which collects its own garbage, so that they go side by side.
        var results = new (List<string> Findings, int Drops, int Missed)[names.Count];
        // Each index fills only its own slot, so no lock is needed and the findings are reported
        // in the order of the names. Eight processors give four children at a time; one gives
        // zero, which is raised to one.
        Parallel.For(
            0,
            names.Count,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) },
            index => results[index] = InProcessOfItsOwn(names[index])
        );
        foreach (var (findings, _, _) in results)
            findings.ForEach(Report);
        return Summary(names.Count, results.Sum(result => result.Drops), results.Sum(result => result.Missed));
    }

    private static string Summary(int scenes, int drops, int missed) =>
        $"{Count(scenes, "scene")}, {Count(drops, "drop")} made and {missed} out of reach";

    private (List<string> Findings, int Drops, int Missed) InProcessOfItsOwn(string scene)
    {
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "Pobo.Dev.dll"),
            "keep",
            "--scene",
            scene,
            .. OtherContent is { } content ? ["--content", content] : Array.Empty<string>(),
        ];
        arguments.ToList().ForEach(start.ArgumentList.Add);
        using var child = Process.Start(start)!;
        // Errors are read alongside the output; otherwise a child that filled the error pipe would
        // block while this side waits for its next line.
        var errors = child.StandardError.ReadToEndAsync();
        var lines = new List<string>();
        while (child.StandardOutput.ReadLine() is { } line)
            lines.Add(line);
        child.WaitForExit();
        // Only a matching last line counts as a finished check, and the lines before it are passed
        // on as findings. Without it, the child's exit code and errors become a finding and the
        // counts are zero.
        if (lines.Count > 0 && SummaryLine().Match(lines[^1]) is { Success: true } summary)
            return (lines[..^1], int.Parse(summary.Groups["drops"].Value), int.Parse(summary.Groups["missed"].Value));
        return ([$"{scene}: the keep check broke off (exit code {child.ExitCode}): {errors.Result}", .. lines], 0, 0);
    }

    /// <summary>
    /// Must follow the wording of Summary, together with the command name before it and the number
    /// of findings after it. If they part, each child is reported as broken off.
    /// </summary>
    [GeneratedRegex(@"^keep: 1 scene, (?<drops>\d+) drops? made and (?<missed>\d+) out of reach, \d+ findings?$")]
    private static partial Regex SummaryLine();
}
