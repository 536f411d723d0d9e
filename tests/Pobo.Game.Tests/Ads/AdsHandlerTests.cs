using AdsPlugin.Modules.Ads;

namespace Pobo.Game.Tests;

public class AdsHandlerTests
{
    private int timesReleased;

    private void Launch(Play play)
    {
        timesReleased = 0;
        AdsHandler.OnConsentStatusSet += () => timesReleased++;
        play.Load(HostScene.Name);
        play.Wait(seconds: 0.2f);
    }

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
        Assert.Equal(0, timesReleased);

        play.Click(answer);
        play.Step();
        AssertReleased(withAds);

        play.Relaunch();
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

        Assert.Equal(errors, play.ExpectErrors(() => Launch(play)).Count);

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
        AdsHandler.Instance!.interstialAdViewers[AdPlacements.Default] = viewer;

        var status = AdsHandler.Instance.ShowInterstitialAd(callback: null);

        Assert.Equal((shows, 1), (status != null, viewer.Loads));
    }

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
