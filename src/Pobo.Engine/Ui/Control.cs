namespace Pobo.Engine;

/// <summary>UI that answers a tap. What it shows gives way under the finger and springs back; its nodes do not move.</summary>
[Requires(typeof(UiRect))]
public abstract class Control : Component, IPointerHandler
{
    private const float Stiffness = 0.35f;
    private const float Damping = 0.62f;
    private const float AtRest = 0.002f;
    private static readonly Color Unavailable = new(0.85f, 0.85f, 0.85f, 0.55f);

    /// <summary>Outlives the controls, since a click often closes the dialog that it was made in.</summary>
    private static readonly PerGame<AudioSource> Speaker = new(() =>
    {
        var node = new Node("UiSounds");
        node.KeepAcrossScenes();
        return node.Add<AudioSource>();
    });

    private bool isHeld;
    private float depth;
    private float speed;

    /// <summary>When off, it is drawn faint and ignores taps.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The part of its size that it loses while it is held.</summary>
    public float Give { get; set; } = 0.1f;

    public AudioClip? Sound { get; set; }

    bool IPointerHandler.WantsDrags => false;

    internal Color Shade => Interactable ? Color.White : Unavailable;

    /// <summary>Follows the node's own placement, for all that is drawn at or below it.</summary>
    internal Matrix3x2 Squash =>
        depth == 0
            ? Matrix3x2.Identity
            : Matrix3x2.CreateScale(
                1 - depth * Give * 0.7f,
                1 - depth * Give,
                Vector2.Transform(Node.Need<UiRect>().Rect.Center, Node.LocalToWorld)
            );

    void IPointerHandler.OnPointerDown(Pointer pointer) => isHeld = Interactable;

    void IPointerHandler.OnPointerExit(Pointer pointer) => isHeld = false;

    void IPointerHandler.OnPointerUp(Pointer pointer) => isHeld = false;

    void IPointerHandler.OnPointerClick(Pointer pointer)
    {
        if (!Interactable || !IsActiveAndEnabled)
            return;
        if (Sound != null)
            Speaker.Value.PlayOneShot(Sound);
        Clicked();
    }

    protected override void OnAnimate()
    {
        var target = isHeld ? 1 : 0;
        speed = (speed + (target - depth) * Stiffness) * Damping;
        depth += speed;
        if (Math.Abs(target - depth) + Math.Abs(speed) < AtRest)
            (depth, speed) = (target, 0);
    }

    protected override void OnDisable() => (isHeld, depth, speed) = (false, 0, 0);

    private protected abstract void Clicked();
}
