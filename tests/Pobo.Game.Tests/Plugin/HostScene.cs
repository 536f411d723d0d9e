namespace Pobo.Game.Tests;

/// <summary>A first scene that holds nothing but the two hosts.</summary>
internal static class HostScene
{
    public const string Name = "Hosts";

    /// <summary>The scene is not loaded yet.</summary>
    public static Play Prepare(string buildSettings = "", PlayOptions? options = null) =>
        new(
            (options ?? new()) with
            {
                Yaml = $$"""
                scene {{Name}}:
                  Camera: { Camera: {} }
                  Plugin: { extends: plugin/PluginHost }
                  Ads: { extends: plugin/AdsHost }
                BuildSettings BuildSettings: { {{buildSettings}} }
                """,
            }
        );

    public static Play Open(string buildSettings = "", string language = "English")
    {
        var play = Prepare(buildSettings);
        play.Platform.Device = play.Platform.Device with { Language = language };
        play.Load(Name);
        return play;
    }
}
