using WexoPlugin;
using WexoPlugin.UI.ConsentDemo;

namespace Core;

/// <summary>
/// The home screen: Play, the settings with the sound switch, consent and reset, the reset's confirmation and
/// animation, links behind the parental gate and the exit panel on the back key. Its buttons call
/// <see cref="OnButtonClick"/> with a command, or its operations directly. A click on its own node plays.
/// </summary>
public sealed class HomeScreenPlayBtn : Component, IPointerHandler
{
    private const string HomeScreen = "HomeScreen";
    private const float ResetAnimationSeconds = 10;

    public string sceneName = "";

    /// <summary>A single-island edition, which goes straight to that island's scenes.</summary>
    public bool isIndividualApp;
    public IslandNames _islandName = IslandNames.None;

    public Node settingsButtons = null!;
    public Node otherButtons = null!;
    public Node musicOn = null!;
    public Node musicOff = null!;
    public Node resetPanel = null!;
    public Node resetAnim = null!;
    public Node exitMoreAppsPanal = null!;

    public Label? resetText;
    public Label? updateConsentText;
    public Label? resetPanelTitleText;
    public Label? resetPanelDecText;
    public Label? resetConfirmText;

    /// <summary>The strip of the maker's other games, which is left out when there is none.</summary>
    public Node? moreApps;
    public Node? moreAppsContent;
    public Node? moreAppsCanvas_scroll;

    public string islandName { get; private set; } = "";

    void IPointerHandler.OnPointerClick(Pointer pointer) => StartGame();

    public void StartGame()
    {
        JSONNode? record = null;
        if (isIndividualApp)
        {
            record = new JSONObject();
            record.SetNextSceneType(GameManager_2.SceneType.SCENE_SELECTION);
            record.SetWorldName(islandName);
        }
        GameManager_2.LoadScene(sceneName, record);
    }

    /// <summary>Any other command that begins with "http" is a link, which opens once a grown-up has passed the gate.</summary>
    public void OnButtonClick(string command)
    {
        switch (command)
        {
            case "open settings":
                OpenSettings();
                break;
            case "close settings":
                CloseSettings();
                break;
            case "open reset panel":
                oepnResetPanel();
                break;
            case "close reset panel":
                CloseResetPanel();
                break;
            case "update consent":
                GameManager_2.Instance.UpdateConsent();
                break;
            case "reset pobo":
                ResetPoboWorld();
                break;
            case var link when link.StartsWith("http", StringComparison.Ordinal):
                OpenLinkBehindGate(link);
                break;
        }
    }

    public void OpenSettings()
    {
        settingsButtons.SetActive(true);
        otherButtons.SetActive(false);
    }

    public void CloseSettings()
    {
        settingsButtons.SetActive(false);
        otherButtons.SetActive(true);
    }

    public void oepnResetPanel()
    {
        CloseSettings();
        resetPanel.SetActive(true);
    }

    public void CloseResetPanel() => resetPanel.SetActive(false);

    /// <summary>Erases every saved scene, character and made thing; the settings stay.</summary>
    public void ResetPoboWorld()
    {
        resetAnim.SetActive(true);
        CloseSettings();
        StorageManager.EraseEverything();
        StartRoutine(PlayResetAnimation());
        CloseResetPanel();
    }

    public void UpdateConsent()
    {
        PluginManager.Instance?.UI.showConsentDialog(handler: null);
        CloseSettings();
    }

    public void ToggleSound()
    {
        GameManager_2.GlobalVolume = 1 - GameManager_2.GlobalVolume;
        UpdateSoundButtons();
    }

    public void UpdateSoundButtons()
    {
        AudioListener.Volume = GameManager_2.GlobalVolume;
        musicOn.SetActive(GameManager_2.GlobalVolume == 1);
        musicOff.SetActive(GameManager_2.GlobalVolume == 0);
    }

    public void InitMoreApps()
    {
        if (moreApps != null && moreAppsContent != null && moreAppsCanvas_scroll != null)
            PluginManager.Instance?.MoreAppsThumb.DisplayMoreAppsThumb_Scroll(
                moreAppsContent,
                moreAppsCanvas_scroll,
                2
            );
    }

    /// <summary>The exit panel's.</summary>
    public void GameQuit() => App.Quit();

    /// <summary>The engine always steps 60 times a second, so there is no frame rate to ask for here.</summary>
    protected override void OnCreate() => Log.Debug("HOME SCREEN LOADED");

    protected override void OnFirstUpdate()
    {
        if (!ConsentDialog.IsConsentAgreed)
            PluginManager.Instance?.UI.showConsentDialog(handler: null);
        SetText(resetPanelTitleText, "reset_game", "Reset Marrowcliff");
        SetText(resetPanelDecText, "delete_data", "This will delete all your saved scenes data");
        SetText(resetConfirmText, "confirm", "Confirm");
        SetText(resetText, "reset_game", "Reset Game");
        SetText(updateConsentText, "update_consent", "Update Consent");
        resetAnim.SetActive(false);
        InitMoreApps();
        islandName = _islandName.ToString();
        UpdateSoundButtons();
        resetPanel.SetActive(false);
        exitMoreAppsPanal.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (Scenes.Active.Name != HomeScreen || !Keyboard.WentDown(Key.Back))
            return;
        exitMoreAppsPanal.SetActive(true);
        otherButtons.SetActive(false);
    }

    private static void SetText(Label? label, string id, string fallback) =>
        label?.Text = PluginManager.Text(id, fallback);

    private static void OpenLinkBehindGate(string link) =>
        PluginManager.Instance?.UI.showParentalDialog(
            Chance.Range(0, 5),
            Chance.Range(0, 9),
            passed =>
            {
                if (passed)
                    App.OpenLink(link);
            }
        );

    private IEnumerator PlayResetAnimation()
    {
        resetAnim.SetActive(true);
        yield return Wait.Seconds(ResetAnimationSeconds);
        resetAnim.SetActive(false);
    }
}
