using WexoPlugin;

namespace Core.Systems;

/// <summary>Changes scenes, one load at a time, behind the loading panel.</summary>
[Requires(typeof(AssetLoader))]
public sealed class SceneBuilder : Component
{
    /// <summary>The panel stays at least this long before a game scene.</summary>
    private const int MinimumSeconds = 5;

    /// <summary>How long the second panel covers the scene while an interstitial opens.</summary>
    private const float SecondsBehindFakePanel = 2;

    private static readonly PerGame<SceneBuilder?> Live = new();

    public Node loadingPanel = null!;

    /// <summary>Shown while an interstitial opens.</summary>
    public Node? fakeLoadingPanel;

    public readonly SceneDelegate sceneDelegate = new();

    private Routine? loadingRoutine;
    private IAudioSystem? soundSystem;

    /// <summary>The player of the current scene's sound effects.</summary>
    private AudioSource? audioSystem;

    public static SceneBuilder? Instance => Live.Value.OrNull();

    /// <summary>The drawer of the current scene.</summary>
    [Transient]
    public CharacterPalette? characterPalette
    {
        get => field.OrNull();
        set;
    }

    /// <summary>An unknown name is an error in the log; the scene that is up stays.</summary>
    public static bool CanLoad(string sceneName)
    {
        var isKnown = Scenes.CanLoad(sceneName);
        if (!isKnown)
            Log.Error($"There is no scene '{sceneName}' to load.");
        return isKnown;
    }

    /// <summary>From the first root of the scene that has one.</summary>
    public static T? FetchObjectFromScene<T>(Scene? scene)
        where T : class => scene?.Roots.Select(root => root.Get<T>()).FirstOrDefault(found => found != null);

    public void LoadScene(string sceneName, JSONNode record)
    {
        if (!IsSceneLoading() && CanLoad(sceneName))
            loadingRoutine = StartRoutine(Load(sceneName, record));
    }

    public bool IsSceneLoading() => loadingRoutine is { IsDone: false };

    public InteractiveSystem? GetInteractiveSystem() => sceneDelegate.InteractiveSystem;

    public IEnumerator ShowLoadingPanelFor(float seconds)
    {
        loadingPanel.SetActive(true);
        yield return Wait.Seconds(seconds);
        loadingPanel.SetActive(false);
    }

    protected override void OnCreate()
    {
        if (!this.BecomeTheOnly(Live))
            return;
        sceneDelegate.InteractiveSystem = Scenes.Find<InteractiveSystem>();
        soundSystem = Scenes.Find<IAudioSystem>();
        Node.Need<AssetLoader>().Init();
        loadingPanel.SetActive(false);
        Node.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (!audioSystem.Exists())
            return;
        audioSystem.PlayOnEnable = !loadingPanel.ActiveSelf;
        audioSystem.Volume = loadingPanel.ActiveSelf ? 0 : 1;
    }

    private IEnumerator Load(string sceneName, JSONNode record)
    {
        var flow = GameManager_2.Instance;
        var isGameScene = record.GetNextSceneType() == GameManager_2.SceneType.GAME_SCENE;
        if (!isGameScene)
            PluginManager.Instance?.LovingTheGame?.StopTimer();
        var oldScene = Scenes.Active;
        loadingPanel.SetActive(true);
        Runtime.Current.WorldCovered = true;
        sceneDelegate.OnSceneUnload();
        soundSystem.OrNull()?.OnSceneUnload();
        flow.ShowBackButton(false);
        flow.ShowGlobalVolumeButton(false);

        // Radios and machines have players of their own, and none of them is to be heard behind the panel. A scene
        // with an id is a play scene, also when the record does not say what comes next, as for the next game scene.
        if (isGameScene || record.GetSceneIDName() != null)
            AudioListener.Volume = 0;
        var start = Clock.Time;
        var load = Scenes.Load(sceneName, additive: true);
        yield return load;
        yield return Scenes.Unload(oldScene);

        if (isGameScene)
            soundSystem.OrNull()?.MuteSound();
        else
            soundSystem.OrNull()?.PlaySound();
        Scenes.Active = load.Scene ?? Scenes.Active;
        if (!isGameScene)
            flow.ShowBackButton(flow.HistoryCount > 1);

        var hub = sceneDelegate.InteractiveSystem = FetchObjectFromScene<InteractiveSystem>(load.Scene);
        hub?.Audio?.audioDisabled = true;
        yield return sceneDelegate.OnSceneLoaded(record);
        Packaged.PrepareUsed();
        if (isGameScene && MinimumSeconds - (int)(Clock.Time - start) is > 0 and var secondsLeft)
            yield return Wait.Seconds(secondsLeft);
        hub?.Audio?.audioDisabled = false;
        AudioListener.Volume = GameManager_2.GlobalVolume;

        flow.currentConfigData = record;
        soundSystem.OrNull()?.OnSceneLoaded(sceneDelegate, record);
        loadingRoutine = null;
        loadingPanel.SetActive(false);
        Runtime.Current.WorldCovered = false;
        Log.Debug($"{sceneName} is up");
        flow.UpdateSoundPackPosition();
        yield return TidyUp(flow, record);
        if (isGameScene)
            PluginManager.Instance?.LovingTheGame?.tryShowDialog();
    }

    /// <summary>The work between scenes. The new scene is up already, and another load may begin meanwhile.</summary>
    private IEnumerator TidyUp(GameManager_2 flow, JSONNode record)
    {
        if (record[GameManager_2.ShowInterstitialKey].AsBool && flow.RequestInterstitialAd(null) != null)
        {
            yield return Wait.Seconds(SecondsBehindFakePanel);
            fakeLoadingPanel?.SetActive(false);
        }
        record.Remove(GameManager_2.ShowInterstitialKey);
        yield return Packaged.ReleaseUnused();
        // Compacted, so that the collector gives the system back the memory that the last scene needed and this one
        // does not, instead of keeping it for allocations to come.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        audioSystem = Scenes.FindNode("AudioSystem")?.Get<AudioSource>();
        Scenes.Find<Camera>()?.Node.GetOrAddComponent<AudioListener>();
        flow.ShowGlobalVolumeButton(true);
        flow.ToggleSoundButton();
    }
}
