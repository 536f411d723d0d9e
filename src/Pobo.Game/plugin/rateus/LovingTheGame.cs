namespace WexoPlugin.UI.RateUs;

/// <summary>
/// Asks once, after some minutes of play in game scenes, whether the game is enjoyed. The scene loader starts and
/// stops its timer; time spent elsewhere does not count, and leaving the game scenes keeps at most 150 s of it.
/// </summary>
public class LovingTheGame : Component
{
    public const string RATE_THE_APP = "RATE_THE_APP";
    private const float KeptSeconds = 150;
    private const float SecondsAfterLastTouch = 1.5f;

    /// <summary>The current scene's hub, which holds the dialog back while a finger is down.</summary>
    [Transient]
    public InteractiveSystem? interactiveSystem;

    /// <summary>Seconds of play so far.</summary>
    public float time;
    public float timeToDisplay = 180;

    private Routine? timer;

    public static bool IsRated
    {
        get => SettingsStore.GetInt(RATE_THE_APP) == 1;
        set
        {
            SettingsStore.Set(RATE_THE_APP, value ? 1 : 0);
            SettingsStore.Save();
        }
    }

    /// <summary>
    /// Starts the timer after a game scene has loaded, unless the game is rated, the dialog was shown in this run, the
    /// game has never been counted, or there is no store page that a rating could lead to.
    /// </summary>
    public void tryShowDialog()
    {
        var flow = GameManager_2.Instance;
        var isGameScene =
            flow.currentConfigData is not { } record || record.GetNextSceneType() == GameManager_2.SceneType.GAME_SCENE;
        if (
            IsRated
            || flow.isRateUsDialogPopped
            || GameManager_2.Count <= 0
            || !isGameScene
            || WexoPluginConfig.APP_STORE_URL == null
            || timer is { IsDone: false }
        )
            return;
        timer = StartRoutine(Time());
    }

    public void StopTimer()
    {
        if (timer == null)
            return;
        timer.Stop();
        timer = null;
        time = Math.Clamp(time, 0, KeptSeconds);
    }

    private IEnumerator Time()
    {
        while (time < timeToDisplay)
        {
            time += Clock.Delta;
            yield return null;
        }
        while (interactiveSystem.Exists() && interactiveSystem.iInputSystem.noOFTouches > 0)
            yield return null;
        yield return Wait.Seconds(SecondsAfterLastTouch);
        GameManager_2.Instance.isRateUsDialogPopped = true;
        PluginManager.Instance?.UI.ShowRateUsWithFeedback(OnAnswered);
    }

    /// <summary>True for a rating in the store. Either way nobody is asked again in this run.</summary>
    private void OnAnswered(bool rated)
    {
        if (rated)
            IsRated = true;
        else
            GameManager_2.Count = 0;
        Node.Destroy();
    }
}
