using AdsPlugin.Modules.Ads;

namespace Core;

/// <summary>
/// The first scene's controller: once consent to advertising is settled, it plays the intro and then opens the home
/// screen, build index 1, in place of its own scene. The wait for consent has no limit, as consent always settles.
/// </summary>
public sealed class SplashScreen : Component
{
    public VideoPlayer vp = null!;
    public Node loadingPanel = null!;

    /// <summary>Quits instead, at the end of the first step.</summary>
    public bool exit;

    public void StartVideo()
    {
        loadingPanel.SetActive(false);
        vp.Ended += EndReached;
        vp.Play();
        // A video has no sound of its own; the intro's tune plays beside it.
        vp.Node.Get<AudioSource>()?.Play();
        // It finishes the load after its scene has gone.
        Node.KeepAcrossScenes();
    }

    public void EndReached(VideoPlayer player)
    {
        Log.Debug("HomeSceneController");
        Log.Debug("Loading Intro Video");
        vp.Ended -= EndReached;
        StartRoutine(LoadHomeScreen());
    }

    protected override void OnEnable() => AdsHandler.OnConsentStatusSet += StartVideo;

    protected override void OnDisable() => AdsHandler.OnConsentStatusSet -= StartVideo;

    protected override void OnAfterUpdate()
    {
        if (exit)
            App.Quit();
    }

    private IEnumerator LoadHomeScreen()
    {
        var load = Scenes.Load(buildIndex: 1);
        loadingPanel.SetActive(true);
        while (!load.IsDone)
            yield return null;
        if (loadingPanel.Exists())
            loadingPanel.SetActive(false);
        Node.Destroy();
    }
}
