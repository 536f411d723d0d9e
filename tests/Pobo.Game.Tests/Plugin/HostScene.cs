namespace Pobo.Game.Tests;

/// <summary>A first scene that holds nothing but the two hosts.</summary>
internal static class HostScene
{
    public const string Name = "Hosts";

    public static string Yaml(string buildSettings) =>
        $$"""
            scene {{Name}}:
              Camera: { Camera: {} }
              Plugin: { extends: plugin/PluginHost }
              Ads: { extends: plugin/AdsHost }
            BuildSettings BuildSettings: { {{buildSettings}} }
            """;

    /// <summary>The scene is not loaded yet.</summary>
    public static Play Prepare(string buildSettings = "", PlayOptions? options = null) =>
        new((options ?? new()) with { Yaml = Yaml(buildSettings) });

    public static Play Open(string buildSettings = "", string language = "English")
    {
        var play = Prepare(buildSettings);
        play.Platform.Device = play.Platform.Device with { Language = language };
        play.Load(Name);
        return play;
    }

    /// <summary>The game as it starts, with the hosts, and then in the bench room of the core's tests.</summary>
    public static Play InBench(string buildSettings = "", PlayOptions? options = null)
    {
        var play = WithBench(buildSettings, options);
        play.Load(Name);
        play.Go(Bench.Scene);
        return play;
    }

    /// <summary>Online, with the bench room and a corridor without a hub beside the hosts; nothing is loaded yet.</summary>
    public static Play WithBench(string buildSettings = "", PlayOptions? options = null)
    {
        var bench = Bench.Options(more: Yaml(buildSettings) + "\nscene Corridor: { Camera: { Camera: {} } }");
        var play = new Play((options ?? new()) with { Yaml = bench.Yaml, Components = bench.Components });
        play.Platform.IsOnline = true;
        return play;
    }
}
