namespace Core.Systems;

/// <summary>The scroller of a scene that stays still.</summary>
public class IONoScrollingObject : IOScrollingObject
{
    /// <summary>The camera stays where the scene puts it, also when the scene's remembered view is restored.</summary>
    public override void Init()
    {
        camPosition = new Vector3(iSystem.CameraPosition, 0);
        limits = Bounds.Around(iSystem.CameraPosition, Vector2.Zero);
    }

    public override void IUpdate() { }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => null;

    public override bool OnTap(Vector2 worldPos, int pointerId) => false;
}
