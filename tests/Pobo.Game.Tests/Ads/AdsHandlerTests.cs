/*
 * Checks AdsHandler from the consent step at launch to the showing of ads. The launch tests run
 * Launch, which counts the OnConsentStatusSet events in timesReleased, and then AssertReleased,
 * which compares that count and IsInitialized with what is expected. The others put a stub viewer,
 * a faulty placement list or a raw banner size before the handler's code and check what it returns
 * and which errors it reports.
 */
using AdsPlugin.Modules.Ads;
using AdsPlugin.Service;

namespace Pobo.Game.Tests;

public class AdsHandlerTests
{
    private int timesReleased;

    private void Launch(Play play)
    {
        timesReleased = 0;
        // Subscribed before the scene loads, or a release during loading would be missed. The
        // count starts at zero for each launch, and the expected 1 after a relaunch also requires
        // that the earlier subscription is gone.
        AdsHandler.OnConsentStatusSet += () => timesReleased++;
        play.Load(HostScene.Name);
        play.Wait(seconds: 0.2f);
    }

    /// <summary>
    /// Comparing the exact count makes a second release fail the test just as a missing one does.
    /// </summary>
    private void AssertReleased(bool withAds) =>
        Assert.Equal((1, withAds), (timesReleased, AdsHandler.Instance!.IsInitialized));

    [Theory]
    [InlineData("", true)]
    [InlineData("consentStatus: Obtained", true)]
    [InlineData("consentStatus: Unknown", false)]
    public void Where_nobody_is_asked_the_splash_is_released_at_once(string buildSettings, bool withAds)
    {
        using var play = HostScene.Prepare(buildSettings);

        Launch(play);

        AssertReleased(withAds);
        Assert.Empty(play.Platform.Web.Requests);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void The_form_is_shown_once_and_its_answer_holds_at_the_next_launch(string answer, bool withAds)
    {
        using var play = HostScene.Prepare("consentStatus: Required");
        Launch(play);
        // While the form waits for an answer the splash stays held.
        Assert.Equal(0, timesReleased);

        play.Click(answer);
        play.Step();
        AssertReleased(withAds);

        play.Relaunch();
        // No button is clicked this time, so the release can only come from the answer kept from
        // the first launch.
        Launch(play);
        AssertReleased(withAds);
    }

    [Theory]
    [InlineData("update fails", 1)]
    [InlineData("update throws", 1)]
    [InlineData("no form", 0)]
    [InlineData("load fails", 1)]
    [InlineData("load throws", 1)]
    [InlineData("show fails", 1)]
    [InlineData("show throws", 1)]
    [InlineData("status throws", 1)]
    public void A_failing_consent_service_still_releases_the_splash(string fault, int errors)
    {
        using var play = HostScene.Prepare(options: new() { Services = [new FailingConsent(fault)] });

        // A missing form is expected to log nothing, unlike the other faults, which log one error
        // each.
        Assert.Equal(errors, play.ExpectErrors(() => Launch(play)).Count);

        // Ads stay off even though FailingConsent answers CanRequestAds with true.
        AssertReleased(withAds: false);
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void An_interstitial_is_reported_only_when_it_showed_and_the_next_is_fetched(bool isReady, bool shows)
    {
        using var play = HostScene.Open();
        var viewer = new Viewer(isReady, shows);
        // Replaces the viewer made at launch, so Loads counts only what the show below sets off.
        AdsHandler.Instance!.interstialAdViewers[AdPlacements.Default] = viewer;

        var status = AdsHandler.Instance.ShowInterstitialAd(callback: null);

        // One load is expected in all three cases, even when the viewer was not ready or its Show
        // returned false.
        Assert.Equal((shows, 1), (status != null, viewer.Loads));
    }

    [Fact]
    public void A_placement_named_twice_ends_the_making_of_viewers_and_a_placement_without_one_does_nothing()
    {
        using var play = new Play(
            new()
            {
                Yaml = """
                scene Doubled:
                  Camera: { Camera: {} }
                  Ads: { AdsHandler: { adData: DoubledPlacements } }
                AdsPreferencesSO DoubledPlacements:
                  rewardedAdData:
                    - { placementName: Character, androidAId: first }
                    - { placementName: Character, androidAId: again }
                    - { placementName: Object, androidAId: later }
                  bannerAdData:
                    - { placementName: Scene, androidAId: strip }
                """,
            }
        );

        var errors = play.ExpectErrors(() => play.Load("Doubled"));

        var handler = AdsHandler.Instance!;
        Assert.Contains("placement twice", Assert.Single(errors));
        // The second Character entry stops the work at that point: Object, which comes after it,
        // gets no viewer, and neither does the banner list.
        Assert.Equal([AdPlacements.Character], handler.rewardedAdViewers.Keys);
        Assert.Empty(handler.bannerAdViewers);
        Assert.Equal(
            (false, false, false, 0f),
            (
                handler.IsRewardedAdReady(AdPlacements.Object),
                handler.ShowRewardedAd(AdPlacements.Object, out var viewer),
                handler.IsInterstitialAdReady(AdPlacements.Default),
                handler.GetBannerHeightInUnits(AdPlacements.Scene)
            )
        );
        Assert.Null(viewer);
        // Nothing is asserted about these two calls; they pass by not throwing for a placement
        // that has no viewer.
        handler.ShowBannerAd(AdPlacements.Scene);
        handler.LoadRewardedAd(AdPlacements.Object);
    }

    [Theory]
    [InlineData(0, 320, 50, false)]
    [InlineData(1, 320, 50, true)]
    [InlineData(2, 300, 250, false)]
    [InlineData(3, 320, 50, true)]
    [InlineData(4, 728, 90, false)]
    public void A_banner_size_without_a_name_is_reported_and_stands_in_as_the_standard_banner(
        int size,
        int width,
        int height,
        bool isReported
    )
    {
        using var play = new Play();
        // C# lets any int be cast to an enum, which is how sizes 1 and 3 get in without having a
        // name.
        var info = new AdInfo { bannerAdSize = (BannerAdSizeEnum)size };
        var measured = default(AdSize);

        // The size is worked out and the error logged when the property is read, so the read has
        // to happen inside ExpectErrors.
        var errors = play.ExpectErrors(() => measured = info.BannerAdSize);

        Assert.Equal(new AdSize(width, height), measured);
        Assert.Equal(isReported ? ["Ad Size Not Proper"] : [], errors);
    }

    /// <summary>
    /// A viewer with fixed answers. Both loading methods add to Loads, so it does not matter which
    /// of them the handler uses to fetch the next ad.
    /// </summary>
    private sealed class Viewer(bool isReady, bool shows) : IFullScreenAdViewer
    {
        public int Loads { get; private set; }

        public bool IsReady => isReady;

        public void SetData(AdInfo data) { }

        public void StartLoadingAd() => Loads++;

        public void Load() => Loads++;

        public bool Show() => shows;
    }
}
