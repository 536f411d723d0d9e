namespace Core;

/// <summary>Switches between several hubs that lie side by side in one scene, taking the object drawer along.</summary>
public class SceneManager_OLD : Component
{
    private static readonly PerGame<SceneManager_OLD?> Live = new();

    public InteractiveSystem[] iSystems = [];
    public AudioClip? backgroundMusic;

    [Transient]
    public InteractiveSystem? currentISystem;

    private IEPalette? palette;

    public static SceneManager_OLD? instance => Live.Value.OrNull();

    public static void SetScene(InteractiveSystem iSystem)
    {
        if (instance is not { } manager || manager.currentISystem == iSystem)
            return;
        var drawer = manager.palette;
        if (drawer.Exists() && drawer.GetISystem() != null && drawer.isShowing)
            drawer.TogglePalette(false);
        manager.currentISystem?.Node.SetActive(false);
        manager.currentISystem = iSystem;
        iSystem.Node.SetActive(true);
        GameManager.StartHub(iSystem);
        if (drawer.Exists())
            drawer.SwitchISystem(iSystem);
    }

    /// <summary>For buttons: the hub by its place in the list.</summary>
    public void SetSceneAt(int index)
    {
        if (iSystems.ElementAtOrDefault(index) is { } hub)
            SetScene(hub);
    }

    protected override void OnCreate()
    {
        Live.Value = this;
        palette = Node.GetInChildren<IEPalette>(includeInactive: true);
        // The first hub is shown at the first frame, once every hub has been made.
        foreach (var hub in iSystems)
            hub.Node.SetActive(false);
    }

    protected override void OnFirstUpdate()
    {
        if (iSystems.FirstOrDefault() is { } first)
            SetScene(first);
        _ = GameManager_2.Instance;
        if (backgroundMusic == null)
            return;
        var music = Node.Add<AudioSource>();
        (music.Clip, music.Loop) = (backgroundMusic, true);
        music.Play();
    }
}
