namespace Character;

/// <summary>The special animations that a character can be asked for, and the window that offers them.</summary>
public sealed class AnimationSelector : Asset
{
    public List<AnimationInfo> danceAnimations = [];
    public List<AnimationInfo> exerciseAnimations = [];
    public List<AnimationInfo> expressionAnimations = [];
    public List<AnimationInfo> fightAnimations = [];
    public List<AnimationInfo> musicalAnimations = [];
    public List<AnimationInfo> superHeroAnimations = [];

    // Templates: the window, one thumbnail button, and the puff with which a hand hides what it holds.
    public AnimationSelectorUI animationSelectorUI = null!;
    public Button itemTemplate = null!;
    public ParticleSystem? poofEffect;

    public AnimationSelectorUI? selector { get; private set; }

    /// <summary>Gets the name of the chosen animation.</summary>
    public Action<string>? callback { get; private set; }

    /// <summary>Makes the window, hidden.</summary>
    public void Init(Node parent)
    {
        selector = animationSelectorUI.Copy(parent);
        selector.Node.LocalPosition = Vector3.Zero;
        selector.Init(danceAnimations, itemTemplate, name => callback?.Invoke(name), enable: false);
    }

    /// <summary>Opens the window on the side of the character where there is room, or shuts it if it is open.</summary>
    public void ShowSelectorWindow(Node characterT, Camera cam, InteractiveSystem iSystem, Action<string> callback)
    {
        this.callback = callback;
        selector?.ShowDialog(showToRight: characterT.Position.X < cam.Node.Position.X, characterT, cam);
    }

    public void HideUI() => selector.OrNull()?.EnableCanvas(false);
}
