namespace Core;

/// <summary>A first scene whose intro a skip button can cut short. Either way the home screen opens once.</summary>
public sealed class SkipVideo : Component
{
    public VideoPlayer vp = null!;
    public Node loadingPanel = null!;

    private Routine? loading;

    public void EndReached(VideoPlayer player)
    {
        Log.Debug("Loading HomeScene");
        NextLevel();
    }

    /// <summary>The skip button's.</summary>
    public void NextLevel()
    {
        vp.Stop();
        loading ??= StartRoutine(LoadHomeScreen());
    }

    protected override void OnFirstUpdate() => vp.Ended += EndReached;

    private IEnumerator LoadHomeScreen()
    {
        var load = Scenes.Load(buildIndex: 1);
        while (!load.IsDone)
        {
            loadingPanel.SetActive(true);
            yield return null;
        }
        vp.Ended -= EndReached;
        loadingPanel.SetActive(false);
    }
}
