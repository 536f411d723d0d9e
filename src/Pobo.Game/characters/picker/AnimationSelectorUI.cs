/*
 * Lets the player pick a special animation by category and passes the chosen clip's name to a
 * callback. ShowDialog places the window and refills the grid with the list last shown; a category
 * button refills it with its own list. Both go through Init, which remembers that list and sets
 * visibility. Lists, button template and callback come from the scene's palette, so these paths
 * need a SceneBuilder with its palette and selector in place.
 */
namespace Character;

/// <summary>The picker's window: six category buttons and a grid of thumbnails.</summary>
public sealed class AnimationSelectorUI : Component
{
    /// <summary>In front of the drawer, and behind what is carried.</summary>
    private const float WindowZ = -43;

    private static readonly Color Unchosen = Color.FromHex(0x909090);
    private static readonly PerGame<AnimationSelectorUI?> Last = new();

    public Node content = null!;
    public UiRect canvas = null!;

    // csharpier-ignore
    public Button btnDance = null!, btnExercise = null!, btnExpression = null!, btnFight = null!, btnMusical = null!, btnSuperHero = null!;

    private List<AnimationInfo> selectedAnimationList = [];

    public static AnimationSelectorUI? Instance => Last.Value.OrNull();

    public bool IsVisible => canvas.Node.ActiveSelf;

    private static AnimationSelector Selector => SceneBuilder.Instance!.characterPalette!.animationSelector!;

    private (Button Button, List<AnimationInfo> Animations)[] Categories =>
        [
            (btnDance, Selector.danceAnimations),
            (btnExercise, Selector.exerciseAnimations),
            (btnExpression, Selector.expressionAnimations),
            (btnFight, Selector.fightAnimations),
            (btnMusical, Selector.musicalAnimations),
            (btnSuperHero, Selector.superHeroAnimations),
        ];

    /// <summary>
    /// A clip named "jump.high" is reported as "jump_high", to the callback and to the log alike.
    /// </summary>
    public static string ReplaceDotIfAny(string source) => source.Replace('.', '_');

    public static void OnAnimationSelected(AnimationInfo item, Action<string>? callback)
    {
        if (item.clip == null)
            return;
        var name = ReplaceDotIfAny(item.clip.Name);
        callback?.Invoke(name);
        Stub.LogEvent("Animation_selected", "animation_name", name);
    }

    /// <summary>Fills the grid.</summary>
    public void Init(List<AnimationInfo> animations, Button template, Action<string>? callback, bool enable)
    {
        EnableCanvas(enable);
        selectedAnimationList = animations;
        foreach (var old in content.GetChildNodes())
        {
            // Hidden first, so that the old button is out of view whenever its destruction takes
            // effect.
            old.SetActive(false);
            old.Destroy();
        }
        foreach (var info in animations)
        {
            var button = template.Copy(content);
            // The template needs at least two images: the second one found takes the thumbnail.
            button.Node.GetAllInChildren<Image>()[1].Sprite = info.thumbnail;
            button.Node.Find("Lock")?.SetActive(false);
            // Each button keeps the callback given at this fill, so a replaced delegate reaches it
            // only when the grid is filled again.
            button.OnClick.Add(() => OnAnimationSelected(info, callback));
        }
    }

    /// <summary>Opens a hidden window beside the node, and shuts a shown one.</summary>
    public void ShowDialog(bool showToRight, Node parent, Camera camera)
    {
        // A pivot outside 0 to 1 sets the window a quarter of its width away from the node: -0.25
        // to the right, 1.25 to the left.
        canvas.Pivot = new Vector2(showToRight ? -0.25f : 1.25f, 0);
        Node.SetParent(null);
        Node.Position = new Vector3(parent.Position.X, camera.Node.Position.Y, WindowZ);
        Node.LocalScale = Vector3.One;
        // IsVisible is read before Init changes it, which makes this a toggle; the grid is
        // refilled on closing too.
        Init(selectedAnimationList, Selector.itemTemplate, Selector.callback, enable: !IsVisible);
    }

    public void CategoryToggled(Button selectedCategory)
    {
        foreach (var (button, _) in Categories)
            button.Image?.Color = button == selectedCategory ? Color.White : Unchosen;
    }

    public void EnableCanvas(bool status) => canvas.Node.SetActive(status);

    protected override void OnFirstUpdate()
    {
        // Instance yields nothing until this has run.
        Last.Value = this;
        CategoryToggled(btnDance);
        foreach (var (button, animations) in Categories)
            button.OnClick.Add(() =>
            {
                Init(animations, Selector.itemTemplate, Selector.callback, enable: true);
                CategoryToggled(button);
            });
    }
}
