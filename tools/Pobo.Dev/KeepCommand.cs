using System.CommandLine;

namespace Pobo.Dev;

internal sealed class KeepCommand : DevCommand
{
    private readonly Option<string[]> scenes = new("--scene") { Description = "Only this scene; may be repeated" };

    public KeepCommand()
        : base("keep", "Looks for things that are lost, doubled or moved by leaving a scene and coming back")
    {
        Add(scenes);
    }

    protected override string Run()
    {
        var checks = PlayScenesAmong(Given(scenes), KeepCheck.AppliesTo)
            .Select(scene => new KeepCheck(scene, PlayOptions))
            .ToList();
        // Each scene plays in games of its own, so the scenes are played side by side.
        var findings = new List<string>[checks.Count];
        Parallel.For(0, checks.Count, index => findings[index] = checks[index].Run());
        foreach (var found in findings)
            found.ForEach(Report);
        return $"{Count(checks.Count, "scene")}, {Count(checks.Sum(check => check.Drops), "drop")} made and {checks.Sum(check => check.Missed)} out of reach";
    }
}
