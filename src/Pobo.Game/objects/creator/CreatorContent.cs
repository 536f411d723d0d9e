namespace SceneCreator;

/// <summary>The strip's row of slots. A finger scrolls it sideways, or pulls a copy up out of it.</summary>
public sealed class CreatorContent : Component
{
    /// <summary>A finger that rises this far takes the copy that it came down on.</summary>
    public const float DRAG_THRESHOLD = 0.5f;
    private const int EMPTY = IEntity.EMPTY;
    private const float SlotWidth = 5;

    private const float GlideEasing = 0.3f;

    [Transient]
    public SceneCreatorPalette palette = null!;

    private readonly List<PaletteWrapper> wrappers = [];
    private int dragPointerId = EMPTY;
    private PaletteWrapper? dragWrapper;
    private Vector2 dragStart;

    // All of these are x in the palette's space.
    private float offset;
    private float lastTouchX;
    private float currentTouchX;
    private float targetPosition;

    /// <summary>From the middle of the row to its outermost slots.</summary>
    private float HalfRow => Math.Max(0, wrappers.Count - 1) * SlotWidth / 2;

    public void AddWrapper(PaletteWrapper w)
    {
        w.position = Vector3.Zero;
        wrappers.Add(w);
    }

    public void UpdatePositions()
    {
        foreach (var (index, wrapper) in wrappers.Index())
            wrapper.position = new Vector3(index * SlotWidth - HalfRow, 1, -1);
    }

    public void IUpdate()
    {
        foreach (var wrapper in wrappers)
            wrapper.IUpdate();
        var x = float.Lerp(Node.LocalPosition.X, targetPosition, dragPointerId == EMPTY ? GlideEasing : 1);
        Node.LocalPosition = Node.LocalPosition.SetX(x);
    }

    public IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (dragPointerId != EMPTY)
            return null;
        dragWrapper = wrappers.Find(wrapper => wrapper.IsOverlapPoint(worldPoint));
        dragPointerId = pointerId;
        dragStart = worldPoint;
        lastTouchX = currentTouchX = PaletteX(worldPoint);
        offset = currentTouchX - Node.LocalPosition.X;
        return palette;
    }

    public IObject? OnPointerDrag(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != dragPointerId)
            return null;
        if (dragWrapper?.loadedObject is { } copy && worldPoint.Y - dragStart.Y >= DRAG_THRESHOLD)
        {
            dragWrapper.loadedObject = null;
            EndDrag();
            palette.GetISystem()!.Adopt(copy);
            return copy.OnPointerDown(worldPoint, pointerId);
        }
        (lastTouchX, currentTouchX) = (currentTouchX, PaletteX(worldPoint));
        targetPosition = currentTouchX - offset;
        return palette;
    }

    public IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != dragPointerId)
            return null;
        targetPosition = RowScroll.Flung(targetPosition, lastTouchX, currentTouchX);
        EndDrag();
        return palette;
    }

    /// <summary>A strip that is hidden under a finger never hears of its lifting.</summary>
    protected override void OnDisable() => EndDrag();

    /// <summary>The row springs back when it was pulled too far, so that it cannot be lost off the screen.</summary>
    private void EndDrag()
    {
        (dragWrapper, dragPointerId) = (null, EMPTY);
        targetPosition = Math.Clamp(targetPosition, -HalfRow, HalfRow);
    }

    private float PaletteX(Vector2 worldPoint) => palette.Node.ToLocal(new Vector3(worldPoint, 0)).X;
}
