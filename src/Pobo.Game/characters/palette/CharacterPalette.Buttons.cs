namespace Character;

// The drawer's handle, the three buttons that choose whom it shows, and the button that opens the animation picker.
public sealed partial class CharacterPalette
{
    /// <summary>From the edge of the view to the middle of a button, and from one button to the next.</summary>
    private const float ButtonSpacing = 2;

    /// <summary>The templates of the icons on the kind button.</summary>
    // csharpier-ignore
    public Node? adultAnim, kidAnim, babyAnim, petAnim;
    public AnimationSelector? animationSelector;
    public CategoryButton worldBtn = new();
    public CategoryButton characterBtn = new();

    /// <summary>The handle. Its children "on" and "off" show the state.</summary>
    public Button toggleButton = null!;

    /// <summary>Shown while the drawer holds the characters that the child has made.</summary>
    public Node favouritesEnabled = null!;
    public Image worldTypeImage = null!;
    public Image characterTypeImage = null!;

    /// <summary>Shown while there is someone to pick an animation for.</summary>
    public Node? pickerButton;

    private CharacterBehaviour? lastTouched;

    /// <summary>The character touched last, while it stands in the scene and is not on its way elsewhere.</summary>
    private CharacterBehaviour? Performer =>
        lastTouched.OrNull()
            is { id: ID.CHARACTER, inPalette: false, StateName: CharacterState.STAND, Parent: not Portal }
            ? lastTouched
            : null;

    /// <summary>Opens or shuts the drawer. The picker, which opens from beside the handle, shuts with it.</summary>
    public void TogglePalette()
    {
        IsShowing = !IsShowing;
        toggleButton.Node.Find("on")?.SetActive(IsShowing);
        toggleButton.Node.Find("off")?.SetActive(!IsShowing);
        if (!IsShowing)
            animationSelector?.HideUI();
    }

    /// <summary>From the favourites, the first press only comes back to the world.</summary>
    public void ToggleWorld()
    {
        if (!favouritesEnabled.ActiveSelf)
            database.ToggleWorld(0);
        ShowWorld(rebuild: true);
    }

    public void ToggleCharacters() =>
        ShowWorld(rebuild: favouritesEnabled.ActiveSelf || database.ToggleCharacterType());

    public void ToggleFavourites()
    {
        if (favouritesEnabled.ActiveSelf)
            return;
        SetCurrentTab(database.GetCustomCharactersTab());
        favouritesEnabled.SetActive(true);
    }

    public void TogglePicker()
    {
        if (Performer is not { } performer || animationSelector == null)
            return;
        if (!animationSelector.selector.Exists())
            animationSelector.Init(Node);
        animationSelector.ShowSelectorWindow(
            performer.Node,
            iSystem.Camera,
            iSystem,
            animation => (Performer?.stateManager.currentState as CharacterState)?.SetAnimation(animation)
        );
    }

    public void OnCharacterTouched(CharacterBehaviour character)
    {
        if (!IsLoading)
            lastTouched = character;
        animationSelector?.HideUI();
    }

    /// <summary>A tap on the scene's background puts the drawer and the picker away.</summary>
    public void OnBackgroundTapped()
    {
        if (IsShowing)
            TogglePalette();
        animationSelector?.HideUI();
    }

    public void SetButtonPositions()
    {
        var edge = iSystem.cameraSize.X / 2 - ButtonSpacing;
        PlaceAt(toggleButton.Node, edge);
        (worldBtn.showX, worldBtn.hideX) = (edge, edge - 2 * ButtonSpacing);
        (characterBtn.showX, characterBtn.hideX) = (edge, edge - ButtonSpacing);
        PlaceAt(content.rightScroll, edge);
        PlaceAt(content.leftScroll, -edge);
    }

    protected override void OnAfterUpdate() => pickerButton?.SetActive(Performer != null);

    /// <summary>In world units from the drawer's middle, whatever the scale of the canvas that the node is on.</summary>
    private void PlaceAt(Node node, float x) => node.Position = node.Position.SetX(Position.X + x);

    private void ShowWorld(bool rebuild)
    {
        worldBtn.SetAnimation(database.GetCurrentWorldIconAnimation());
        characterBtn.SetAnimation(database.GetCurrentCharacterAnimation());
        favouritesEnabled.SetActive(false);
        if (rebuild)
            SetCurrentTab(database.GetTab());
    }

    private void ShowOnlyFavourites()
    {
        favouritesEnabled.SetActive(false);
        ToggleFavourites();
        worldTypeImage.Node.Parent?.SetActive(false);
        characterTypeImage.Node.Parent?.SetActive(false);
    }
}
