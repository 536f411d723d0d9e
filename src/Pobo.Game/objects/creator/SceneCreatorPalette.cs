namespace SceneCreator;

/// <summary>Create mode's strip of things to furnish a room with. It slides up from the bottom of the screen.</summary>
public sealed class SceneCreatorPalette : IObject
{
    private const float SlideSpeed = 8;

    /// <summary>What is on offer, from left to right.</summary>
    public IObject[] templates = [];
    public CreatorContent content = null!;

    // The strip's y under the camera.
    public float paletteHidePosition;
    public float paletteShowPosition;

    // The camera makes way, so that the floor stays in view above the strip.
    public float cameraHidePosition;
    public float cameraShowPosition;
    public bool IsShowing;

    /// <summary>From 0, hidden, to 1, shown.</summary>
    private float paletteVisiblity;

    [Transient]
    public float camOffsetY { get; private set; }

    public override void Init()
    {
        isStatic = true;
        content.palette = this;
        foreach (var template in templates)
            content.AddWrapper(new PaletteWrapper(this, Vector3.Zero, template));
        content.UpdatePositions();
    }

    public void TogglePalette() => IsShowing = !IsShowing;

    public override void IUpdate()
    {
        UpdatePositions();
        content.IUpdate();
    }

    public void UpdatePositions()
    {
        paletteVisiblity = float.Lerp(paletteVisiblity, IsShowing ? 1 : 0, Math.Min(Clock.Delta * SlideSpeed, 1));
        LocalPosition = LocalPosition.SetY(float.Lerp(paletteHidePosition, paletteShowPosition, paletteVisiblity));
        camOffsetY = float.Lerp(cameraHidePosition, cameraShowPosition, paletteVisiblity);
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) =>
        content.OnPointerDown(worldPoint, pointerId);

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) =>
        content.OnPointerDrag(worldPoint, pointerId);

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) =>
        content.OnPointerUp(worldPoint, pointerId);

    /// <summary>What the strip covers cannot be tapped through it.</summary>
    public override bool OnTap(Vector2 worldPos, int pointerId) => true;

    protected override void OnCreate() => SetISystem();
}
