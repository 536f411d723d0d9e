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
        foreach (var check in checks)
            check.Run().ForEach(Report);
        return $"{Count(checks.Count, "scene")}, {Count(checks.Sum(check => check.Drops), "drop")} made and {checks.Sum(check => check.Missed)} out of reach";
    }
}
