namespace WexoPlugin.UI.Feedback;

/// <summary>
/// The five-star rating dialog. Four or five stars lead, past the parental gate, to the game's page in the store; one
/// or two to the feedback form; three just close it.
/// </summary>
public class RateUs : Component
{
    public Image[] stars = [];
    public Sprite? hollowStar;
    public Sprite? ratedStar;

    /// <summary>Both wait for the first star.</summary>
    public Button submit = null!;
    public Button later = null!;
    public Label? title;
    public Color enabledColor = new(0.1137255f, 0.5176471f, 0.3254902f, 1);

    [Transient]
    public bool alreadyEnabled;

    [Transient]
    public int starsGiven;

    private Label? submitText;
    private Label? laterText;
    private Action<bool>? handler;

    public void SetButtonText(string title, string submitText, string notNowText, Action<bool>? handler)
    {
        this.handler = handler;
        this.submitText = submit.Node.GetInChildren<Label>(includeInactive: true);
        laterText = later.Node.GetInChildren<Label>(includeInactive: true);
        this.title?.Text = title;
        this.submitText?.Text = submitText;
        laterText?.Text = notNowText;
    }

    public void Star(int index)
    {
        if (index < 0 || index >= stars.Length)
            return;
        EnableButtons();
        starsGiven = index + 1;
        for (var i = 0; i < stars.Length; i++)
            stars[i].Sprite = i <= index ? ratedStar : hollowStar;
    }

    public void Submit()
    {
        Log.Debug($"submit called starsGiven = {starsGiven}");
        switch (starsGiven)
        {
            case 4 or 5:
                PluginManager.Instance?.UI.showParentalDialog(0, 0, passed => OnGate(passed, handler));
                break;
            case 3:
                handler?.Invoke(false);
                break;
            case 1 or 2:
                Feedback();
                return;
            default:
                return;
        }
        Node.Destroy();
    }

    /// <summary>Opens the game's page in the store, with no referrer.</summary>
    public void Rate() => Rate(handler);

    public void Feedback()
    {
        Log.Debug("feedback called");
        PluginManager.Instance?.UI.ShowFeedbackDialog();
        handler?.Invoke(false);
        Node.Destroy();
    }

    /// <summary>Closes without an answer, so the question stays open for this run.</summary>
    public void NotNow() => Node.SetActive(false);

    public void Background()
    {
        Log.Debug("background called");
        Node.Destroy();
    }

    private static void Rate(Action<bool>? handler)
    {
        App.OpenLink(WexoPluginConfig.APP_STORE_URL);
        handler?.Invoke(true);
    }

    /// <summary>The dialog is gone by the time the gate answers.</summary>
    private static void OnGate(bool passed, Action<bool>? handler)
    {
        if (passed)
            Rate(handler);
    }

    private void EnableButtons()
    {
        if (alreadyEnabled)
            return;
        alreadyEnabled = true;
        submit.Interactable = later.Interactable = true;
        submitText?.Color = enabledColor;
        laterText?.Color = enabledColor;
    }
}
