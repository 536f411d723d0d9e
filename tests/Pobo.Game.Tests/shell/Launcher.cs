using AdsPlugin.Modules.Ads;
using Core.Enitites;

namespace Pobo.Game.Tests;

/// <summary>Starts the game as the window does, at build index 0, and follows it through the menus.</summary>
internal static class Launcher
{
    public static PlayOptions Options(string buildSettings = "", string more = "") =>
        new()
        {
            Fixtures = "tests/Pobo.Game.Tests/shell/Fixtures",
            Verbose = true,
            Yaml = $$"""
                BuildSettings BuildSettings: { {{buildSettings}} }
                {{more}}
                """,
        };

    /// <summary>Through the intro to the home screen; the consent dialog of a first launch is left open.</summary>
    public static Play Launch(PlayOptions? options = null)
    {
        var play = new Play(options ?? Options());
        try
        {
            play.LaunchAgain();
            return play;
        }
        catch
        {
            play.Dispose();
            throw;
        }
    }

    public static void LaunchAgain(this Play play)
    {
        Scenes.Load(buildIndex: 0);
        play.Step();
        play.Arrive("HomeScreen", withinSeconds: 20);
    }

    /// <summary>Waits until the scene is up, the loading panel gone and the screen settled.</summary>
    public static void Arrive(this Play play, string scene, float withinSeconds = 15)
    {
        play.WaitUntil(
            () => Scenes.Active.Name == scene && SceneBuilder.Instance?.IsSceneLoading() != true,
            withinSeconds
        );
        play.Step(10);
    }

    public static void TapItem(this Play play, string name) => play.Tap(play.Find<SelectionItem>(name));

    /// <summary>The record of the scene that is up.</summary>
    public static string Record => GameManager_2.instance?.currentConfigData?.ToString() ?? "";

    public static bool IsIntroPlaying(this Play play) =>
        play.FindAll("Intro").Exists(node => node.Get<VideoPlayer>() is { IsPlaying: true });

    /// <summary>Counts the releases of the splash by the consent flow from now on.</summary>
    public static Func<int> CountReleases()
    {
        var count = 0;
        AdsHandler.OnConsentStatusSet += () => count++;
        return () => count;
    }
}
