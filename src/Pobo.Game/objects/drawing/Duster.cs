/*
 * Borrows the pen of the `Drawable` for as long as a finger holds it. Pressing saves the pen's
 * colour and switches it to wiping, dragging passes points to the board, and letting go restores
 * the colour and marker width. The pen is shared state, so each switch to wiping relies on the
 * later release to undo it.
 */
using Drawable = Core.Entities.Drawable;

/// <summary>Wipes the drawing board as it is carried over it, and slides back to its place when it is let go.</summary>
public class Duster : IOSimple
{
    private const int WipingWidth = 35;

    /// <summary>It wipes where it is seen, which is above the finger that carries it.</summary>
    private static readonly Vector2 AboveFinger = new(0, 1.7f);

    public Drawable drawables = null!;

    private Color originalColor;
    private Vector3 startPos;

    public override void Init()
    {
        isStatic = true;
        startPos = LocalPosition;
        drawables ??= Drawable.Beside(Node);
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        // Running this again in mid-wipe would save the wiping colour as `originalColor`, and the
        // release would then restore that instead of the marker's.
        if (!IsSelected)
        {
            isStatic = false;
            originalColor = drawables.Pen_Colour;
            SetPen(drawables.Reset_Colour, WipingWidth, isWiping: true);
            drawables.Drawing(worldPoint + AboveFinger);
        }
        return base.OnPointerDown(worldPoint, pointerId);
    }

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId)
    {
        if (pointerId == draggingPointerId)
            drawables.Drawing(worldPoint + AboveFinger);
        return base.OnPointerDrag(worldPoint, pointerId);
    }

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId == draggingPointerId)
        {
            // `startPos` is a local position, so the parent is set before the move; under another
            // parent the same numbers would mean another place.
            Node.SetParent(drawables.Node.Parent);
            MoveTo(startPos, DrawingSettings.Slide, isLocal: true);
            SetPen(originalColor, Drawable.MarkerWidth, isWiping: false);
            isStatic = true;
        }
        return base.OnPointerUp(worldPoint, pointerId);
    }

    private void SetPen(Color colour, int width, bool isWiping)
    {
        (drawables.Pen_Colour, drawables.Pen_Width, drawables.isBeingWiped) = (colour, width, isWiping);
        drawables.EndStroke();
    }
}
