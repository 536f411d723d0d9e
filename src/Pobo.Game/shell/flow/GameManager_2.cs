namespace Core;

/// <summary>The scene flow: which scene opens next, the way back, and the buttons that stay on screen through it all.</summary>
public sealed partial class GameManager_2 : Component
{
    internal const string ShowInterstitialKey = "showInterstitial";
    private const string HomeScreen = "HomeScreen";

    private static readonly PerGame<GameManager_2?> Live = new();

    public GameSceneDataScriptable gameSceneData = new();

    /// <summary>The record of the scene that the last finished load opened.</summary>
    [Transient]
    public JSONNode? currentConfigData;

    [Transient]
    public bool isRateUsDialogPopped;

    private SceneStack historyS = new();

    public enum SceneType
    {
        NONE,
        GAME_SCENE,
        SCENE_SELECTION,
    }

    /// <summary>The live manager, if there is one.</summary>
    public static GameManager_2? instance => Live.Value.OrNull();

    /// <summary>The live manager; a bare one is made when there is none.</summary>
    public static GameManager_2 Instance => instance ?? new Node("GameManager").Add<GameManager_2>();

    /// <summary>How often the game has been started, counting from 5.</summary>
    public static int Count
    {
        get => SettingsStore.GetInt("COUNT", 5);
        set
        {
            SettingsStore.Set("COUNT", value);
            SettingsStore.Save();
        }
    }

    public int HistoryCount => historyS.Count;
    public GameSceneDataScriptable GameSceneData => gameSceneData;
    public GameSceneData currentSceneData { get; private set; } = new();

    private static bool IsLoading => SceneBuilder.Instance?.IsSceneLoading() ?? false;

    /// <summary>Opens a scene and notes it in the history. A request during a load is dropped.</summary>
    public static void LoadScene(string sceneName, JSONNode? config)
    {
        if (IsLoading || !SceneBuilder.CanLoad(sceneName))
            return;
        var flow = Instance;
        config ??= new JSONObject();
        if (config.GetSceneIDName() is { } id)
            flow.currentSceneData = new GameSceneData { sceneID = id, sceneName = sceneName };
        if (flow.historyS.Peek().SceneName != sceneName)
            flow.historyS.Push(sceneName, config);
        Log.Debug($"configData.GetNextSceneType() :: {config.GetNextSceneType()}");
        SceneBuilder.Instance?.LoadScene(sceneName, config);
    }

    public static void LoadNextGameScene() => StepThroughCatalogue(Instance.gameSceneData.GetNextGameSceneData);

    public static void LoadPreviousGameScene() => StepThroughCatalogue(Instance.gameSceneData.GetPreviousGameSceneData);

    /// <summary>The back key and the back button. During a load they do nothing.</summary>
    public void OnBack()
    {
        if (IsLoading || SceneBuilder.Instance?.GetInteractiveSystem()?.OnBackButton() == true)
            return;
        if (HistoryCount > 1)
        {
            historyS.Pop();
            var (sceneName, config) = historyS.Peek();
            config ??= new JSONObject();
            config[ShowInterstitialKey] = true;
            LoadScene(sceneName, config);
        }
        else if (Scenes.Active.Name == HomeScreen)
            Log.Debug("Device Back Press");
        rectTransform = HistoryCount > 1 ? updatedRecttransform : initialRectTransform;
    }

    /// <summary>Makes back lead to an island's scene selection, then the world selection, then home.</summary>
    public void ChangeStack(string levelSelectScene)
    {
        historyS = new SceneStack();
        historyS.Push(gameSceneData.homeSceneName, null);
        historyS.Push(gameSceneData.worldSelectionScene, null);
        historyS.Push(levelSelectScene, null);
    }

    /// <summary>Makes a scene the bottom of the history, from which back leads nowhere.</summary>
    internal void StartHistoryAt(string sceneName, JSONNode? record = null)
    {
        historyS = new SceneStack();
        historyS.Push(sceneName, record);
    }

    protected override void OnCreate()
    {
        if (!this.BecomeTheOnly(Live))
            return;
        Node.KeepAcrossScenes();
        Count++;
        StartHistoryAt(Scenes.Active.Name);
        Log.Debug($"instance.historyS.Count: {HistoryCount}");
        SetUpButtons();
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Back))
            OnBack();
        if (Scenes.Active.Name is "IntroVideo" or "SplashScreenWithVideo" or HomeScreen)
            ShowGlobalVolumeButton(false);
    }

    /// <summary>Leaves the history alone, so that back still leads to where the first of these scenes was opened from.</summary>
    private static void StepThroughCatalogue(Func<string, string, GameSceneData> neighbourOf)
    {
        if (IsLoading)
            return;
        var flow = Instance;
        var entry = neighbourOf(flow.currentSceneData.sceneID, flow.currentSceneData.sceneName);
        var record = new JSONObject { ["createMode"] = false };
        record.SetSceneIDName(entry.sceneID);
        flow.currentSceneData = new GameSceneData { sceneID = entry.sceneID, sceneName = entry.sceneName };
        SceneBuilder.Instance?.LoadScene(entry.sceneName, record);
    }
}
