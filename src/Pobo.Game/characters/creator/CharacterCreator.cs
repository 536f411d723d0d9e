using System.Globalization;

namespace Character;

/// <summary>
/// The dressing room: one of the child's own characters stands in the chamber, a tab chooses what the strip offers,
/// and a tap on an item puts it on at once. Another character comes in by a tap in the drawer or by a drop, and the one
/// before goes back into the drawer.
/// </summary>
public sealed class CharacterCreator : Component
{
    /// <summary>How far above its place a character rises on its way into the chamber, in the canvas's units.</summary>
    private const float ArcHeight = 150;

    private const float PoofSeconds = 0.2f;

    /// <summary>What each tab offers and what a tap on one of its items does, by the tab's node name.</summary>
    private static readonly Dictionary<string, Category> Categories = new(StringComparer.Ordinal)
    {
        ["Shirt"] = new(items => items.shirts, (c, a) => c.ApplyShirt((ShirtAsset)a)),
        ["Pant"] = new(items => items.pants, (c, a) => c.ApplyPant((PantAsset)a)),
        ["Shoes"] = new(items => items.shoes, (c, a) => c.ApplyShoes((ShoesAsset)a)),
        ["Eyewear"] = new(items => items.eyewears, (c, a) => c.ApplyEyeWear((EyeWearAsset)a)),
        ["HeadWear"] = new(items => items.headwears, (c, a) => c.ApplyHeadWear((HeadWearAsset)a)),
        ["Hair"] = new(items => items.hairs, (c, a) => c.ApplyHair((HairAsset)a)),
        ["Beard"] = new(items => items.beards, (c, a) => c.ApplyBeard((BeardAsset)a)),
        ["Mouth"] = new(items => items.mouths, (c, a) => c.ApplyMouth((MouthAsset)a)),
        ["Nose"] = new(items => items.noses, (c, a) => c.ApplyNose((NoseAsset)a)),
        ["Eyes"] = new(items => items.eyes, (c, a) => c.ApplyEyes((EyeAsset)a)),
        ["Eyebrows"] = new(items => items.eyebrows, (c, a) => c.ApplyEyebrows((EyebrowsAsset)a)),
        ["Cape"] = new(items => items.capes, (c, a) => c.ApplyCape((CapeAsset)a)),
        ["Drape"] = new(items => items.drapes, (c, a) => c.ApplyDrape((DrapeAsset)a)),
    };

    public CharacterAssetManager characterAssetManager = null!;

    /// <summary>The strip that the shown items go into, the row of tabs, and where the other items wait.</summary>
    public UiRect itemContent = null!;
    public Node categoryContent = null!;
    public Node cache = null!;

    public Canvas? canvas;
    public Sprite? itemSelectionSprite;

    /// <summary>Published for every item's button the first time a creator starts.</summary>
    public Sprite? transparentSprite;
    public Node? emptySign;

    /// <summary>Where the character stands in the chamber, and its size there, in the chamber's own units.</summary>
    public Vector3 characterStandPoint;
    public Vector3 characterScale = Vector3.One;
    public Node selectedCharacter = null!;

    public ParticleSystem? poof;
    public AudioClip? characterSwitchSound;
    public AudioClip? categorySelectSound;
    public AudioClip? resetSound;

    public Node firstCategory = null!;
    public CreatorSwitch creatorSwitch = null!;

    private CharacterCreatorInteractiveSystem? iSystem;
    private Image? lastSelectedIcon;
    private Image? lastSelectedCategory;
    private Image? lastSelectedItem;
    private Node? selectedTab;
    private Routine? settingNewCharacter;
    private bool isPrepared;

    /// <summary>The one being dressed; none between visits to the dressing room.</summary>
    public CharacterBehaviour? character { get; private set; }

    /// <summary>A character is still on its way into the chamber: the creator takes no other, and does not save.</summary>
    public bool IsMovingCharacter => settingNewCharacter is { IsDone: false };

    /// <summary>The name of the tab chosen last.</summary>
    public string? SelectedCategory => selectedTab?.Name;

    public void Init(CharacterCreatorInteractiveSystem interactiveSystem)
    {
        iSystem = interactiveSystem;
        Prepare();
        if (canvas?.Node.Get<UiRect>() is { } area)
            area.Size = interactiveSystem.cameraSize * 100;
        settingNewCharacter = null;
        foreach (var tab in categoryContent.Children)
            if (tab.Get<Button>() is { } button)
            {
                button.OnClick.Clear();
                button.OnClick.Add(() => OnCategorySelected(tab));
            }
        OnCategorySelected(firstCategory);
    }

    public void OnCategorySelected(Node categoryObject)
    {
        Play(categorySelectSound);
        lastSelectedIcon?.Color = characterAssetManager.faintColor;
        lastSelectedCategory?.Sprite = characterAssetManager.unselectedCategory;
        var images = categoryObject.GetAllInChildren<Image>();
        lastSelectedCategory = images.ElementAtOrDefault(0);
        lastSelectedIcon = images.ElementAtOrDefault(1);
        lastSelectedCategory?.Sprite = characterAssetManager.selectedCategory;
        lastSelectedIcon?.Color = Color.White;
        selectedTab = categoryObject;

        RemoveChildren(itemContent.Node);
        var category = Categories.GetValueOrDefault(categoryObject.Name);
        var buttons = category?.Buttons(characterAssetManager) ?? [];
        for (var index = 0; index < buttons.Count; index++)
        {
            var button = buttons[index];
            button.SetParent(itemContent.Node, keepWorldPlacement: false);
            button.LocalScale = Vector3.One;
            button.LocalPosition = button.LocalPosition.SetZ(0);
            var clicked = index;
            if (button.Get<Button>() is { } handler)
            {
                handler.OnClick.Clear();
                handler.OnClick.Add(() => OnItemClicked(categoryObject.Name, buttons, clicked));
            }
        }
        itemContent.Node.GetInParents<ScrollStrip>()?.ScrollToStart();
        if (lastSelectedItem != null && buttons.Count > 0)
        {
            lastSelectedItem.Sprite = buttons[0].Get<Image>()?.Sprite;
            lastSelectedItem = null;
        }
    }

    /// <summary>Brings a character into the chamber, on an arc or at once. False while another is on its way in.</summary>
    public bool SetCharacter(CharacterBehaviour? newCharacter, bool lerp, bool saveData)
    {
        if (IsMovingCharacter || newCharacter == null)
            return false;
        if (saveData)
            SaveData();
        if (newCharacter is NakedCharacterBehaviour)
            return false;
        Play(characterSwitchSound);
        newCharacter.SetParent(null);
        newCharacter.Node.SetParent(selectedCharacter);
        if (lerp)
            settingNewCharacter = newCharacter.StartRoutine(
                MoveCharacterInChamber(newCharacter, characterStandPoint, characterScale)
            );
        else
        {
            newCharacter.LocalPosition = characterStandPoint;
            newCharacter.LocalScaleLerped = characterScale;
        }
        if (character is { } previous && previous != newCharacter)
        {
            previous.Position = previous.Position.SetZ(InteractiveSystem.DRAG_Z_ORDER);
            iSystem?.palette?.OnHandleInteractee(previous);
        }
        character = newCharacter;
        return true;
    }

    /// <summary>Rises from where the character was to above its place, and drops onto it.</summary>
    public IEnumerator MoveCharacterInChamber(CharacterBehaviour moving, Vector3 position, Vector3 scale)
    {
        var progress = 0f;
        var startY = moving.LocalPosition.Y;
        var middleY = position.Y + ArcHeight;
        var z0 = moving.LocalPosition.Z;
        while (true)
        {
            moving.LocalScaleLerped = Vector3.Lerp(moving.LocalScale, scale, 0.2f);
            progress += progress < 0.8f ? 0.05f : 0.01f;
            if (progress >= 1)
            {
                moving.LocalPosition = position;
                moving.LocalScaleLerped = scale;
                settingNewCharacter = null;
                yield break;
            }
            var at = moving.LocalPosition;
            moving.LocalPosition = new Vector3(
                Easing.EaseInCirc(at.X, position.X, progress),
                progress < 0.8f
                    ? Easing.EaseOutCirc(startY, middleY, progress / 0.8f)
                    : Easing.EaseOutCirc(middleY, position.Y, (progress - 0.8f) / 0.2f),
                progress < 0.8f ? z0 : position.Z
            );
            yield return null;
        }
    }

    /// <summary>The character in the chamber becomes one of the child's own, in all the files.</summary>
    public void SaveData()
    {
        if (character.OrNull() is not { } edited || iSystem?.palette?.database is not { } database)
            return;
        database.SaveCustomCharacter(edited);
        database.SaveAll();
    }

    public void GreenButtonClicked()
    {
        if (IsMovingCharacter)
            return;
        SaveData();
        creatorSwitch.SwitchToScene();
    }

    public void Reset()
    {
        if (character == null)
            return;
        Play(resetSound);
        StartRoutine(ResetRoutine());
    }

    /// <summary>The character has left the dressing room.</summary>
    public void ClearCharacter()
    {
        settingNewCharacter?.Stop();
        settingNewCharacter = null;
        character = null;
    }

    public void RemoveChildren(Node parent)
    {
        foreach (var child in parent.Children.ToList())
            child.SetParent(cache, keepWorldPlacement: false);
    }

    protected override void OnFirstUpdate() => Prepare();

    /// <summary>The face that the child chose stays over whatever the character's animation shows.</summary>
    protected override void OnAfterUpdate()
    {
        if (character.OrNull() is not { } edited)
            return;
        edited.skinData.mouthHandler.UpdateMouth();
        edited.skinData.eyebrowHandler.UpdateEyebrows();
    }

    /// <summary>The items' buttons exist before the first tab is chosen.</summary>
    private void Prepare()
    {
        if (isPrepared)
            return;
        isPrepared = true;
        WearableAsset.transparentSprite ??= transparentSprite;
        WearableAsset.emptySign ??= emptySign;
        characterAssetManager.Init(cache);
    }

    private void OnItemClicked(string categoryName, List<Node> buttons, int index)
    {
        Stub.LogEvent("ApplyItem", "category", categoryName, "index", index.ToString(CultureInfo.InvariantCulture));
        var image = buttons[index].Get<Image>();
        lastSelectedItem?.Sprite = image?.Sprite;
        image?.Sprite = itemSelectionSprite;
        Play(characterSwitchSound);
        if (
            character.OrNull() is { } edited
            && Categories.GetValueOrDefault(categoryName) is { } category
            && characterAssetManager.GetWearableAsset<WearableAsset>(buttons[index], buttons) is { } asset
        )
            category.Apply(edited, asset);
        lastSelectedItem = image;
    }

    private IEnumerator ResetRoutine()
    {
        poof?.Play();
        yield return Wait.Seconds(PoofSeconds);
        if (character.OrNull() is not { } old || iSystem?.palette?.database is not { } database)
            yield break;
        var fresh = old;
        database.ResetCustomCharacter(ref fresh, characterStandPoint, characterScale);
        character = fresh;
    }

    private void Play(AudioClip? clip) => iSystem?.Audio.PlayOneShot(clip, 1);

    private sealed record Category(
        Func<CharacterAssetManager, List<Node>> Buttons,
        Action<CharacterBehaviour, WearableAsset> Apply
    );
}
