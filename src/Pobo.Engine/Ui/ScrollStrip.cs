/*
 * Moves a child along one axis under a pointer's drag, with a glide and a pull back from the ends.
 * Pointer events only record: the first pointer down is held, and its drags add up in
 * draggedThisStep. OnAnimate then spends that sum on Offset, lets Coast take over when no pointer
 * is held, and places the content.
 */
namespace Pobo.Engine;

/// <summary>A window on a longer child, which one pointer drags. It glides on when let go, and springs back from its ends.</summary>
public sealed class ScrollStrip : UiClip, IPointerHandler
{
    private const float Glide = 0.94f;
    private const float SpringBack = 0.2f;
    private const float PullBeyondEnd = 0.35f;
    private const float AtRest = 0.0001f;

    private Pointer? held;
    private float speed;
    private float draggedThisStep;

    /// <summary>A child of this node.</summary>
    public UiRect? Content { get; set; }

    public bool Vertical { get; set; }

    /// <summary>How far the content has been moved from its start, which is the left or the top.</summary>
    public float Offset { get; private set; }

    /// <summary>
    /// The way the content moves as Offset grows: up, or to the left.
    /// </summary>
    private Vector2 Forward => Vertical ? Vector2.UnitY : -Vector2.UnitX;

    private float Length => Math.Abs(Vector2.Dot(Rect.Rect.Size, Forward));

    private Bounds ContentArea => Content!.Rect.Transformed(Matrix3x2.CreateScale(Content.Node.LocalScale.XY));

    /// <summary>
    /// Signed distance outside the range. Content of 500 in a window of 300 may go from 0 to 200,
    /// so 230 gives 30 and -10 gives -10; shorter content has only 0.
    /// </summary>
    private float Overshoot =>
        Offset - Math.Clamp(Offset, 0, Math.Max(0, Math.Abs(Vector2.Dot(ContentArea.Size, Forward)) - Length));

    public void ScrollToStart() => (Offset, speed) = (0, 0);

    void IPointerHandler.OnPointerDown(Pointer pointer) => held ??= pointer;

    void IPointerHandler.OnDrag(Pointer pointer)
    {
        if (pointer != held || Content == null)
            return;
        var travel = Rect.FromScreen(pointer.Position) - Rect.FromScreen(pointer.Position - pointer.Delta);
        draggedThisStep += Vector2.Dot(travel, Forward) * (Overshoot == 0 ? 1 : PullBeyondEnd);
    }

    void IPointerHandler.OnPointerUp(Pointer pointer)
    {
        if (pointer == held)
            held = null;
    }

    internal override Drawable? Pick(Vector2 point) => base.Pick(point) ?? (Rect.Contains(point) ? this : null);

    protected override void OnAnimate()
    {
        if (Content == null)
            return;
        Content.Node.Get<UiLayout>()?.Arrange();
        Offset += draggedThisStep;
        // Averaging halves the speed in each step without movement, so a finger that rests before
        // it lifts leaves little glide.
        if (held != null)
            speed = (speed + draggedThisStep) / 2;
        else
            Coast();
        draggedThisStep = 0;

        var (view, area, place) = (Rect.Rect, ContentArea, Content.Node.LocalPosition);
        Content.Node.LocalPosition = Vertical
            ? place with
            {
                Y = view.Max.Y - area.Max.Y + Offset,
            }
            : place with
            {
                X = view.Min.X - area.Min.X - Offset,
            };
    }

    protected override void OnDisable() => (held, speed) = (null, 0);

    private void Coast()
    {
        // A speed of 10 inside the range glides about 10 / (1 - 0.94) = 167 in all. An overshoot
        // of 30 shrinks to 24, then 19.2, and the last trace goes at once.
        Offset += speed;
        var (beyond, negligible) = (Overshoot, Length * AtRest);
        speed = Math.Abs(speed) < negligible ? 0 : speed * (beyond == 0 ? Glide : PullBeyondEnd);
        Offset -= Math.Abs(beyond) < negligible ? beyond : beyond * SpringBack;
    }
}
