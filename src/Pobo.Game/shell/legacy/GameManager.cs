using WexoPlugin;

namespace Core;

/// <summary>
/// The older scene manager: a history of scene names that the back key walks, a loading picture, and the object
/// drawer that it takes from scene to scene. The monster house's doors still use its back button and history.
/// </summary>
public class GameManager : Component
{
    private const string RateUsCountKey = "RATE_US_COUNT";
    private const string RatedCountKey = "RATEUS_COUNT";

    private static readonly PerGame<GameManager?> Live = new();

    public Node? loadingText;
    public Button? backButton;
    public Image? LoadingImage;

    [Transient]
    public bool isRateUsDialogPopped;

    private readonly Stack<string> history = new();
    private AudioSource? audioSource;
    private IEPalette? iEPalette;

    public static GameManager? singleton => Live.Value.OrNull();

    public static GameManager? Instance => singleton;

    public static int Count
    {
        get => SettingsStore.GetInt("COUNT", 5);
        set
        {
            SettingsStore.Set("COUNT", value);
            SettingsStore.Save();
        }
    }

    public IReadOnlyCollection<string> History => history;
    public AudioSource? AudioSource => audioSource;

    public static void OnBackPressed() => singleton?.OnBackPressed_();

    public static void LoadScene(string name) => singleton?.LoadScene_(name);

    public static void StartHomeScene() => singleton?.LoadScene_("HomeScene");

    public static void StartGameScene(string name)
    {
        if (singleton is not { } manager)
            return;
        manager.loadingText?.SetActive(true);
        manager.LoadScene_(name);
    }

    public static void ShowBackButton(bool show) => singleton?.backButton?.Node.SetActive(show);

    public static void ShowLoadingImage(bool show) => singleton?.LoadingImage?.Node.SetActive(show);

    public static void GameRunCounter() => Count++;

    /// <summary>The older rating dialog; yes counts the rating and opens the game's page in the store.</summary>
    public static void ShowRateUsDialog() =>
        PluginManager.Instance?.UI.ShowRateUsDialog(
            yes =>
            {
                if (!yes)
                    return;
                var rated = SettingsStore.GetFloat(RatedCountKey) + 1;
                SettingsStore.Set(RatedCountKey, rated);
                SettingsStore.Save();
                Log.Debug($"c: {rated}");
                App.OpenLink(WexoPluginConfig.APP_STORE_URL);
            },
            requestNative: false
        );

    public void AddHistory(string name)
    {
        if (history.Count == 0 || history.Peek() != name)
            history.Push(name);
    }

    /// <summary>Tidies the drawer and what came out of it, then goes one scene back when there is one.</summary>
    public virtual void OnBackPressed_()
    {
        iEPalette = iEPalette.OrNull() ?? IEPalette.Instance;
        if (iEPalette.Exists() && iEPalette.GetISystem() is { } hub)
        {
            foreach (var character in hub.Node.GetAllInChildren<CharacterBehaviour>())
            {
                Log.Debug($"Character Moved:- {character.Name}");
                if (!character.Node.IsAtOrBelow(iEPalette.Node) && !character.TouchCollider.IsActiveAndEnabled)
                {
                    character.TouchCollider.Node.SetActive(true);
                    character.TouchCollider.Enabled = true;
                    character.MainCollider.Enabled = true;
                }
            }
            iEPalette.Node.SetParent(Node);
        }
        if (iEPalette.Exists() && iEPalette.isShowing)
            iEPalette.TogglePalette(false);
        if (history.Count > 1)
        {
            history.Pop();
            LoadScene_(history.Peek());
        }
    }

    /// <summary>Loads in place of the present scene, unless that is the one asked for.</summary>
    public virtual void LoadScene_(string name)
    {
        if (Scenes.Active.Name == name)
            return;
        AddHistory(name);
        StartRoutine(LoadAndStart(name));
    }

    /// <summary>Starts a hub that no loader has started, with an empty record: it neither saves nor has a drawer of characters.</summary>
    public static void StartHub(InteractiveSystem? hub)
    {
        if (hub != null && hub.IsInitialized && !hub.IsUp && hub.Node.IsActive)
            hub.StartRoutine(hub.OnSceneLoaded(new JSONObject()));
    }

    protected override void OnCreate()
    {
        SettingsStore.Set(RateUsCountKey, SettingsStore.GetInt(RateUsCountKey) + 1);
        SettingsStore.Save();
        loadingText?.SetActive(false);
        if (singleton is { } first && first != this)
        {
            first.loadingText = loadingText;
            Node.SetActive(false);
            ShowBackButton(false);
            ShowLoadingImage(false);
            return;
        }
        Live.Value = this;
        history.Push(Scenes.Active.Name);
        backButton?.Node.SetActive(false);
        LoadingImage?.Node.SetActive(false);
        Node.KeepAcrossScenes();
        audioSource = Node.Get<AudioSource>();
        Count++;
    }

    protected override void OnFirstUpdate()
    {
        iEPalette = IEPalette.Instance;
        StartHub(SceneBuilder.FetchObjectFromScene<InteractiveSystem>(Scenes.Active));
    }

    protected override void OnUpdate()
    {
        if (Keyboard.WentDown(Key.Back))
            OnBackPressed();
    }

    /// <summary>The way of the monster house's doors: behind the loading picture, with the scene added to the history.</summary>
    public static IEnumerator LoadThroughDoor(string name)
    {
        ShowLoadingImage(true);
        ShowBackButton(false);
        yield return Wait.Seconds(0.03f);
        var load = Scenes.Load(name);
        singleton?.AddHistory(name);
        yield return load;
        StartHub(SceneBuilder.FetchObjectFromScene<InteractiveSystem>(load.Scene));
        ShowLoadingImage(false);
        ShowBackButton(true);
    }

    private static IEnumerator LoadAndStart(string name)
    {
        var load = Scenes.Load(name);
        yield return load;
        StartHub(SceneBuilder.FetchObjectFromScene<InteractiveSystem>(load.Scene));
    }

    protected override void OnDisable()
    {
        Log.Debug("OnDisable - GameManager");
        isRateUsDialogPopped = false;
    }
}
