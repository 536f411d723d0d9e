/*
 * Checks how the interstitial, rewarded and banner viewers load, retry, show and close ads on the
 * desktop ads service. That service lists the requested unit ids in Requests, and tests inject
 * failures through its LoadError and ShowError. A test starts from HostScene or from the
 * Placements scene, moves game time on, then looks at the requests or at active card and banner
 * nodes. An error has to be set before the call that loads or shows, since that call is what meets
 * it.
 */
using AdsPlugin.Modules.Ads;
using AdsPlugin.Service;
using Pobo.Desktop;

namespace Pobo.Game.Tests;

public class AdViewerTests
{
    /// <summary>
    /// The unit id twice belongs to a second interstitial placement; its absence from the requests
    /// shows that this placement gets no viewer.
    /// </summary>
    private const string Placements = """
        scene Placed:
          Camera: { Camera: {} }
          Plugin: { extends: plugin/PluginHost }
          Ads: { extends: plugin/AdsHost, AdsHandler: { adData: Placements } }

        AdsPreferencesSO Placements:
          interstitialAdData: [{ placementName: Default, androidAId: between-scenes }, { placementName: Scene, androidAId: twice }]
          rewardedAdData: [{ placementName: Default, androidAId: for-a-star }]
          bannerAdData: [{ placementName: Default, androidAId: strip, bannerAdSize: Banner, adPosition: Bottom }]
        """;

    /// <summary>
    /// Looked up on every use, so it follows whichever service App holds at that moment; the cast
    /// throws if that is not the desktop one.
    /// </summary>
    private static DesktopAds Ads => (DesktopAds)App.Service<IAdsService>()!;

    private static bool IsCardUp(Play play) => play.FindAll("AdCard").Exists(node => node.IsActive);

    [Fact]
    public void Failed_loads_wait_20_40_60_80_and_100_seconds_and_stop_after_the_sixth_until_a_show_is_asked_for()
    {
        using var play = HostScene.Prepare();
        play.Platform.IsOnline = true;
        // Set before the scene loads, so that the very first request already fails.
        Ads.LoadError = new AdError(3, "no fill");
        play.Load(HostScene.Name);

        // The five waits add up to 300 seconds, which leaves another 300 in which a seventh
        // request would show up.
        var times = RequestTimes(play, seconds: 600);

        Assert.Equal(6, times.Count);
        // Pairs each time with the one after it, so six requests give five gaps; rounding absorbs
        // the length of a step.
        Assert.Equal([20, 40, 60, 80, 100], times.Zip(times.Skip(1), (a, b) => Math.Round(b - a)));
        // Nothing is loaded, so the show gives null, yet asking for it starts loading again: the
        // seventh request.
        Assert.False(AdsHandler.Instance!.ShowInterstitialAd(callback: null) is { });
        play.Wait(seconds: 3);
        Assert.Equal(7, Ads.Requests.Count);
    }

    [Fact]
    public void A_load_that_succeeds_after_failures_starts_the_back_off_again_from_20_seconds()
    {
        using var play = HostScene.Prepare();
        play.Platform.IsOnline = true;
        Ads.LoadError = new AdError(3, "no fill");
        play.Load(HostScene.Name);
        // The first three requests come at about 0, 20 and 60 seconds. The fourth follows 60
        // seconds after the third, which is why 70 is enough for the next wait too.
        play.WaitUntil(() => Ads.Requests.Count == 3, withinSeconds: 70);
        Ads.LoadError = null;
        play.WaitUntil(() => InterstitialAdViewer.Instance!.IsAdLoaded, withinSeconds: 70);

        // The error is back before the show, because showing an ad also fetches the next one and
        // that fetch has to fail.
        Ads.LoadError = new AdError(3, "no fill");
        Assert.NotNull(AdsHandler.Instance!.ShowInterstitialAd(callback: null));
        // 25 seconds hold the failed fetch and its retry 20 seconds later. Had the three earlier
        // failures still counted, the wait would be 80 seconds and only one request would be seen.
        var times = RequestTimes(play, seconds: 25);

        Assert.Equal(2, times.Count);
        Assert.Equal(20, Math.Round(times[1] - times[0]));
    }

    [Fact]
    public void Interstitials_between_scenes_keep_a_minute_apart_and_stay_until_closed()
    {
        using var play = HostScene.InBench();
        play.Go("Corridor");
        play.Wait(seconds: 60);

        GoBack(play);
        Assert.True(IsCardUp(play));
        Assert.False(play.Find("FakeLoadingPanel").IsActive);
        Assert.False(GameManager_2.Instance.currentConfigData!.Has("showInterstitial"));
        play.Wait(seconds: 20);
        Assert.True(IsCardUp(play));
        play.Click("AdCard/Close");
        Assert.False(IsCardUp(play));

        GoBack(play);
        Assert.False(IsCardUp(play));
        // Since the first card 2.5 + 20 + 2.5 seconds have been waited, too few for a second.
        // These 45 bring the sum to 70, past the minute.
        play.Wait(seconds: 45);
        GoBack(play);
        Assert.True(IsCardUp(play));
    }

    [Fact]
    public void The_back_key_closes_a_card_on_screen_and_goes_no_further()
    {
        using var play = HostScene.InBench();
        play.Go("Corridor");
        play.Wait(seconds: 60);
        GoBack(play);
        Assert.True(IsCardUp(play));
        // Scene and history are noted while the card is up, so a key press that also reached the
        // game would show as a change in them.
        var beneath = Scenes.Active.Name;
        var history = GameManager_2.Instance.HistoryCount;

        play.Press(Key.Back);
        play.Wait(seconds: 1);
        Assert.False(IsCardUp(play));
        Assert.Equal(beneath, Scenes.Active.Name);
        Assert.Equal(history, GameManager_2.Instance.HistoryCount);

        // Once the card is gone, the key is the game's again.
        play.Press(Key.Back);
        play.WaitForScene();
        Assert.NotEqual(beneath, Scenes.Active.Name);
    }

    [Fact]
    public void An_interstitial_that_fails_to_open_is_not_counted_as_shown_and_the_next_one_is_not_held_back()
    {
        using var play = HostScene.InBench();
        play.Go("Corridor");
        play.Wait(seconds: 60);
        var opened = 0;
        AdsHandler.AdShowEvent.Add(() => opened++);

        // Has to be set before GoBack, which is what brings the interstitial up.
        Ads.ShowError = new AdError(1, "the card would not open");
        GoBack(play);
        Assert.False(IsCardUp(play));
        Assert.Equal(
            1,
            ((InterstitialAdViewer)AdsHandler.Instance!.interstialAdViewers[AdPlacements.Default]).FailuresInARow
        );

        // The minute between two interstitials counts from the last that was shown, and none was.
        Ads.ShowError = null;
        // Long enough for the retry 20 seconds after the first failure, but well short of a
        // minute, so a failed show that counted as shown would still hold this one back.
        play.Wait(seconds: 25);
        GoBack(play);
        Assert.True(IsCardUp(play));
        Assert.Equal(1, opened);
    }

    [Theory]
    [InlineData("consentStatus: Required", "No")]
    [InlineData("consentStatus: Unknown", null)]
    public void Without_consent_no_ad_is_ever_requested(string buildSettings, string? answer)
    {
        using var play = HostScene.WithBench(buildSettings);
        play.Load(HostScene.Name);
        play.Step(5);
        // Only the Required case puts up a question; with Unknown there is no button to click.
        if (answer != null)
            play.Click(answer);
        play.Go(Bench.Scene);
        play.Go("Corridor");
        // The two waits of 70 seconds outlast the minute between interstitials, so spacing cannot
        // be the reason that no card appears.
        play.Wait(seconds: 70);
        GoBack(play);
        play.Wait(seconds: 70);

        Assert.Empty(Ads.Requests);
        Assert.False(IsCardUp(play));
    }

    [Fact]
    public void With_test_ads_every_viewer_asks_for_the_sample_unit()
    {
        // The inserted text ends in a line break and two spaces, which keeps interstitialAdData at
        // the same YAML level as the new useTestAds key.
        using var play = new Play(
            new() { Yaml = Placements.Replace("interstitialAdData", "useTestAds: true\n  interstitialAdData") }
        );
        play.Platform.IsOnline = true;
        play.Load("Placed");
        play.Wait(seconds: 3);

        Assert.Equal(
            [RewardedAdViewer.ADTestUnitId, BannerAdViewer.TestUnitId, InterstitialAdViewer.TestAdId],
            Ads.Requests
        );
    }

    [Fact]
    public void A_second_interstitial_placement_has_no_viewer_and_the_others_load_at_once()
    {
        using var play = new Play(new() { Yaml = Placements });
        play.Platform.IsOnline = true;
        play.Load("Placed");
        play.Wait(seconds: 3);
        var handler = AdsHandler.Instance!;

        // Requests go out as rewarded, banner, interstitial, although the YAML lists the
        // interstitials first.
        Assert.Equal(["for-a-star", "strip", "between-scenes"], Ads.Requests);
        Assert.False(handler.ShowInterstitialAd(AdPlacements.Scene, out var viewer));
        Assert.Null(viewer);
        Assert.Single(play.FindAll("InterstitialAdViewer"));
    }

    [Fact]
    public void A_rewarded_card_gives_its_star_after_five_seconds_and_the_next_is_fetched_when_it_closes()
    {
        using var play = new Play(new() { Yaml = Placements });
        play.Platform.IsOnline = true;
        play.Load("Placed");
        play.Wait(seconds: 3);
        var viewer = RewardedAdViewer.Instance!;
        var events = new List<string>();
        // Notes whether the card is up at the moment of the event. The expected "completed False"
        // means that completion is reported while no rewarded card is active, and well before the
        // reward.
        AdsHandler.AdCompletedEvent.Add(() => events.Add($"completed {IsRewardedCardUp(play)}"));
        viewer.OnRewardEarned += () => events.Add("rewarded");
        var asked = Ads.Requests.Count;

        Assert.True(AdsHandler.Instance!.ShowRewardedAd(out _));
        // 4.9 seconds and then 0.2 more put the two checks on either side of the five-second mark.
        play.Wait(seconds: 4.9f);
        Assert.Equal(["completed False"], events);
        play.Wait(seconds: 0.2f);
        Assert.Equal(AdLoadState.Rewarded, viewer.State);
        Assert.False(play.Find("RewardedAdCard/Reward/Waiting").IsActive);
        play.Click("RewardedAdCard/Close");
        play.Step(2);

        Assert.Equal(["completed False", "rewarded"], events);
        Assert.Equal(asked + 1, Ads.Requests.Count);
    }

    [Fact]
    public void A_banner_waits_hidden_until_shown_and_a_failed_one_is_tried_again_every_ten_seconds()
    {
        using var play = new Play(new() { Yaml = Placements });
        play.Platform.IsOnline = true;
        play.Load("Placed");
        play.Wait(seconds: 1);
        var handler = AdsHandler.Instance!;

        Assert.False(play.Find("AdBanner").IsActive);
        // Twice the camera size is the height of the view in units, of which the banner takes 50
        // of Screen.Height pixels. With a size of 5 and 1000 pixels that would be 2 * 5 * 50 /
        // 1000 = 0.5. The last argument compares to four decimals.
        Assert.Equal(
            2 * Camera.NormalSize * 50 / Screen.Height,
            handler.GetBannerHeightInUnits(AdPlacements.Default),
            4
        );
        handler.ShowBannerAd(AdPlacements.Default);
        Assert.True(play.Find("AdBanner").IsActive);

        Ads.LoadError = new AdError(3, "no fill");
        BannerAdViewer.Instance!.DestroyAndReload();
        // 35 seconds hold four requests, at about 0, 10, 20 and 30. With the one made when the
        // scene loaded, that gives the five counted below.
        var times = RequestTimes(play, seconds: 35, unit: "strip");

        Assert.Equal([10, 10, 10], times.Zip(times.Skip(1), (a, b) => Math.Round(b - a)));
        Assert.Equal(5, Ads.Requests.Count(unit => unit == "strip"));
        Assert.DoesNotContain(play.FindAll("AdBanner"), node => node.IsActive);
    }

    private static bool IsRewardedCardUp(Play play) => play.FindAll("RewardedAdCard").Exists(node => node.IsActive);

    /// <summary>The game time of each ad request in the next seconds.</summary>
    private static List<double> RequestTimes(Play play, float seconds, string unit = "between-scenes")
    {
        var times = new List<double>();
        // Starts at the present count, so requests made before the call are left out.
        var seen = Ads.Requests.Count;
        for (var step = Clock.StepsIn(seconds); step > 0; step--)
        {
            play.Step();
            // Catches up with all requests made during one step and gives them the same time;
            // those for other units are passed over without being recorded.
            for (; seen < Ads.Requests.Count; seen++)
                if (Ads.Requests[seen] == unit)
                    times.Add(Clock.Time);
        }
        return times;
    }

    /// <summary>
    /// Leaves a scene with the back key, the moment at which an interstitial may come up. In the
    /// Corridor it first loads the bench scene with a play record, so that the key is pressed
    /// there. The closing 2.5 seconds give a card time to appear before the caller looks.
    /// </summary>
    private static void GoBack(Play play)
    {
        if (Scenes.Active.Name == "Corridor")
        {
            GameManager_2.LoadScene(Bench.Scene, FW_JSONHelper.PlayRecord(Bench.Scene, "Gladeburg"));
            play.WaitForScene();
        }
        play.Press(Key.Back);
        play.WaitForScene();
        play.Wait(seconds: 2.5f);
    }
}
