/*
 * Down picks the UI under a new pointer and fixes its handler; Move and Up then go to that handler
 * wherever the pointer is. If the handler does not want drags, a follower is noted as well, and
 * takes over once the pointer has travelled far enough. Handlers are called through Tell, which
 * keeps their exceptions from breaking the routing.
 */
namespace Pobo.Engine;

/// <summary>Hands each pointer to the top-most UI under it, or else to the scene, and follows it until it is lifted.</summary>
internal sealed class PointerRouter
{
    private const float DragThresholdPixels = 10;

    /// <summary>The mouse and the first finger are one pointer to the game, so they share a place.</summary>
    private readonly Pointer?[] down = new Pointer?[Pointer.MaxFingers];

    public int Count => down.Length - down.AsSpan().Count((Pointer?)null);

    public void Down(int id, Vector2 position)
    {
        if (id is < Pointer.Mouse or >= Pointer.MaxFingers)
            return;
        // Ends an earlier press of the same id whose up never came, which may count as a click. If
        // the place is still taken, the mouse and the first finger are competing for it, and the
        // newcomer is ignored.
        Up(id);
        if (down[Math.Max(id, 0)] != null)
            return;
        var pointer = down[Math.Max(id, 0)] = new Pointer(id, position);
        var ui = UiAt(position);
        // UI without a handler still blocks the pointer: the scene gets it only where there is no
        // UI at all.
        pointer.Handler = ui == null ? SceneHandler() : HandlerAtOrAbove(ui, static _ => true);
        if (pointer.Handler is { WantsDrags: false })
            pointer.Follower = HandlerAtOrAbove(ui, static handler => handler.WantsDrags);
        Tell(pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(int id, Vector2 position)
    {
        if (Find(id) is not { } pointer || pointer.Position == position)
            return;
        // The first drag reports the travel since the down, so the threshold swallows nothing.
        // Down at x 100, then moves to 104 and 112, give one drag of 12; a further move to 115
        // gives 3.
        var from = pointer.IsDragging ? pointer.Position : pointer.DownPosition;
        // Comes before the position is updated, so the follower's OnPointerDown still sees the
        // previous position.
        if (!pointer.IsDragging && Vector2.Distance(position, from) >= DragThresholdPixels)
            StartDrag(pointer);
        pointer.Position = position;
        if (!pointer.IsDragging)
            return;

        // The exit is told once per handler, even if the pointer comes back, and the drags go on
        // after it.
        if (
            pointer is { Handler: not (null or IScenePointerHandler), HasLeftHandler: false }
            && !IsOverHandler(pointer)
        )
            Exit(pointer);
        pointer.Delta = position - from;
        Tell(pointer, static (handler, pointer) => handler.OnDrag(pointer));
        pointer.Delta = Vector2.Zero;
    }

    public void Up(int id, bool cancelled = false)
    {
        if (Find(id) is not { } pointer)
            return;
        // Freed before the handler is told, so Count no longer includes this pointer and a
        // repeated up finds nothing.
        down[Math.Max(id, 0)] = null;
        // Decided before OnPointerUp, which may change the UI. A drag can click too if it ends
        // over its handler, but not a strip's drag that ends over a button inside it, since the
        // button is found first.
        var isClick = !cancelled && pointer.Handler is not IScenePointerHandler && IsOverHandler(pointer);
        Tell(pointer, static (handler, pointer) => handler.OnPointerUp(pointer));
        if (isClick)
            Tell(pointer, static (handler, pointer) => handler.OnPointerClick(pointer));
    }

    /// <summary>
    /// Handlers get their up but no click.
    /// </summary>
    public void CancelAll()
    {
        foreach (var pointer in down)
            if (pointer != null)
                Up(pointer.Id, cancelled: true);
    }

    /// <summary>The node of the top-most UI that takes a pointer at this screen position.</summary>
    public static Node? UiAt(Vector2 position) => Runtime.Current.Painter.Pick(position)?.Node;

    private static void StartDrag(Pointer pointer)
    {
        pointer.IsDragging = true;
        if (pointer.Follower == null)
            return;
        // The old handler must hear the exit before it is replaced. The flag is then reset so that
        // the new one can get an exit of its own.
        Exit(pointer);
        (pointer.Handler, pointer.Follower, pointer.HasLeftHandler) = (pointer.Follower, null, false);
        Tell(pointer, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    private static void Exit(Pointer pointer)
    {
        pointer.HasLeftHandler = true;
        Tell(pointer, static (handler, pointer) => handler.OnPointerExit(pointer));
    }

    /// <summary>An unsteady finger on a button that shrinks under it has not left the button.</summary>
    private static bool IsOverHandler(Pointer pointer) =>
        !pointer.IsDragging || HandlerAtOrAbove(UiAt(pointer.Position), static _ => true) == pointer.Handler;

    /// <summary>
    /// Searches from the node up through its parents and returns the first running handler that
    /// fits; scene handlers are passed over.
    /// </summary>
    private static IPointerHandler? HandlerAtOrAbove(Node? node, Func<IPointerHandler, bool> fits)
    {
        for (; node != null; node = node.Parent)
            foreach (var component in node.Components)
                if (
                    component is IPointerHandler handler and not IScenePointerHandler
                    && component.IsRunning
                    && fits(handler)
                )
                    return handler;
        return null;
    }

    /// <summary>
    /// Each root offers one candidate; if that is not running, the next root is tried.
    /// </summary>
    private static IScenePointerHandler? SceneHandler() =>
        Scenes
            .Active.Roots.Select(root => root.GetInChildren<IScenePointerHandler>())
            .FirstOrDefault(handler => handler is Component { IsRunning: true });

    /// <summary>
    /// Does nothing without a handler or once it is destroyed, which can happen while the pointer
    /// is down.
    /// </summary>
    private static void Tell(Pointer pointer, Action<IPointerHandler, Pointer> tell)
    {
        if (pointer.Handler is not Component { IsDestroyed: false } component)
            return;
        try
        {
            tell(pointer.Handler, pointer);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, component.Node);
        }
    }

    /// <summary>
    /// The id is compared because the mouse and finger 0 share a place: an up of one must not lift
    /// the other.
    /// </summary>
    private Pointer? Find(int id) =>
        id < Pointer.MaxFingers && down[Math.Max(id, 0)] is { } pointer && pointer.Id == id ? pointer : null;
}
