namespace Core;

// The back button and the sound switch. Each of them is optional.
public sealed partial class GameManager_2
{
    private const string VolumeKey = "Global_volume";
    private static readonly Vector2 SoundPackInCorner = new(-102, -92);

    public Button? backButton;
    public Button? GlobalVolumeButtonON;
    public Button? GlobalVolumeButtonOFF;

    /// <summary>The group of the two volume buttons.</summary>
    public Node? SoundPack;
    public UiRect? updatedRecttransform;
    public UiRect? initialRectTransform;

    private UiRect? rectTransform;
    private Vector2 initialRectTransfor2;

    /// <summary>1 for sound on, 0 for off.</summary>
    public static int GlobalVolume
    {
        get => SettingsStore.GetInt(VolumeKey, 1) == 0 ? 0 : 1;
        set => SettingsStore.Set(VolumeKey, value);
    }

    public void ShowBackButton(bool show) => instance?.backButton?.Node.SetActive(show);

    public void ShowGlobalVolumeButton(bool show) => instance?.SoundPack?.SetActive(show);

    /// <summary>Shows the one of the two volume buttons that matches the setting.</summary>
    public void ToggleSoundButton()
    {
        GlobalVolumeButtonON?.Node.SetActive(GlobalVolume != 0);
        GlobalVolumeButtonOFF?.Node.SetActive(GlobalVolume == 0);
    }

    public void ToggleGlobalVolume()
    {
        GlobalVolume = 1 - GlobalVolume;
        AudioListener.Volume = GlobalVolume;
        SettingsStore.Save();
        ToggleSoundButton();
    }

    public void UpdateSoundPackPosition()
    {
        rectTransform?.Anchor = Vector2.One;
        rectTransform?.Position = HistoryCount > 1 ? SoundPackInCorner : initialRectTransfor2;
    }

    private void SetUpButtons()
    {
        rectTransform = SoundPack?.Get<UiRect>();
        initialRectTransfor2 = rectTransform?.Position ?? Vector2.Zero;
        ShowBackButton(HistoryCount > 1);
        AudioListener.Volume = GlobalVolume;
        ToggleSoundButton();
    }
}
