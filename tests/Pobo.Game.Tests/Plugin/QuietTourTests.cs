/*
 * Runs one long tour to show that the game stays off the web with its shipped settings. A single
 * scene holds both hosts, the strip and the tile; every scene in the packaged catalogue is then
 * visited in turn, and the platform's request and link lists are read at the end. The platform is
 * put online first, so a missing connection cannot be the reason those lists are empty.
 */
using WexoPlugin;

namespace Pobo.Game.Tests;

public class QuietTourTests
{
    /// <summary>The shipped hosts and build settings, with the promotion strip and the video tile beside them.</summary>
    private const string Start = """
        scene Start:
          Camera: { Camera: {} }
          Shell: { extends: Shell }
          Plugin: { extends: plugin/PluginHost }
          Ads: { extends: plugin/AdsHost }
          Ui: { Canvas: {}, children: { Strip: { extends: plugin/MoreAppsStrip }, Tile: { extends: plugin/MoreAppsVideoTile } } }
        """;

    [Fact]
    [Trait("Speed", "Slow")]
    public void With_the_shipped_settings_a_tour_of_every_scene_asks_the_web_for_nothing()
    {
        using var play = new Play(new() { Yaml = Start });
        play.Platform.IsOnline = true;
        play.Load("Start");
        PluginManager.Instance!.MoreAppsThumb.DisplayMoreAppsThumb_Scroll(
            play.Find("Content"),
            play.Find("Strip/Strip"),
            2
        );
        // The answer is ignored; the call is here because it could send a request.
        Utilities.CheckInternetConnection(_ => { });

        var scenes = Packaged
            .Load<GameSceneDataScriptable>("Catalogue")!
            .gameScenesData.Select(entry => entry.sceneName)
            .ToList();
        // The back key closes a card that is up, so cards are counted as they come.
        var cards = 0;
        foreach (var scene in scenes)
        {
            play.Go(scene);
            Assert.Equal(scene, Scenes.Active.Name);
            Assert.True(play.Hub.IsUp);
            play.Wait(seconds: 30);
            cards += play.FindAll("AdCard").Count;
            play.Press(Key.Back);
            play.WaitForScene();
        }
        play.Wait(seconds: 200);

        // A short or empty catalogue would pass the loop without testing much.
        Assert.True(scenes.Count >= 7);
        Assert.Empty(play.Platform.Web.Requests);
        Assert.Empty(play.Platform.OpenedLinks);
        // Some card must have come up, or the adverts were never at work during the tour.
        Assert.True(cards + play.FindAll("AdCard").Count > 0);
    }
}
