/*
 * Turns the press, drag and release of each finger into calls on the scene's objects. A press is
 * offered to the objects under it until one answers; that owner is kept in the finger's record and
 * asked first on later events, with a new search when it refuses. The scroller ends each search,
 * so it gets what the others leave. currentEventData is set only while an event is handled, and
 * AutoScroll relies on it. A short, nearly still press also offers a tap after its release.
 */
namespace Core.Systems;

/// <summary>Offers each pointer to the objects under it, follows the one that takes it, and tells taps from drags.</summary>
public class IInputSystem(InteractiveSystem iSystem)
{
    /// <summary>
    /// A press at frame 100 that lifts at frame 110, with a frame step of 0.02, lasted 0.2 seconds
    /// and can be a tap; lifted at frame 113, after 0.26, it cannot.
    /// </summary>
    private const float LongestTapSeconds = 0.25f;
    /// <summary>
    /// Compared with a sum of squared steps, so the split of a movement matters: one step of 4 adds
    /// 16 and rules out a tap, while four steps of 1 add only 4.
    /// </summary>
    private const float LongestTapDrag = 10;

    protected readonly InteractiveSystem iSystem = iSystem;

    private readonly PointerEvent?[] pointerEvents = new PointerEvent?[Pointer.MaxFingers];
    private readonly Collider2D[] raycastHits = new Collider2D[64];
    private Pointer? currentEventData;

    private delegate IObject? PointerOperation(IObject listener, Vector2 worldPoint, int pointerId);

    public PointerEvent? LastPointerEvent { get; private set; }

    /// <summary>How many pointers are down.</summary>
    public int noOFTouches => pointerEvents.Count(record => record is { status: not TouchStatus.Up });

    public IObject? OnPointerDown(Pointer eventData)
    {
        currentEventData = eventData;
        var point = WorldPointOf(eventData);
        // The record is stored only after this offer, so a listener that looks up its pointer
        // during the press finds the slot's earlier record, or none.
        var owner = Offer(null, eventData, static (listener, at, id) => listener.OnPointerDown(at, id));
        pointerEvents[SlotOf(eventData.Id)] = LastPointerEvent = new PointerEvent(eventData)
        {
            iObject = owner,
            startScreenPos = eventData.Position,
            currentScreenPos = eventData.Position,
            startWorldPos = point,
            currentWorldPos = point,
            startFrame = Clock.Frame,
            lastDragFrame = Clock.Frame,
        };
        currentEventData = null;
        return owner;
    }

    public IObject? OnDrag(Pointer eventData)
    {
        var record = Follow(eventData);
        // Ownership can change during a drag: when the owner is gone or answers null, the first
        // object under the pointer to take the drag becomes the owner. If none does, the next drag
        // searches again.
        record.iObject = Offer(record.iObject, eventData, static (listener, at, id) => listener.OnPointerDrag(at, id));
        record.status = TouchStatus.Dragged;
        record.currentWorldPos = WorldPointOf(eventData);
        record.currentScreenPos = eventData.Position;
        record.lastDragFrame = Clock.Frame;
        currentEventData = null;
        return record.iObject;
    }

    public IObject? OnPointerUp(Pointer eventData)
    {
        var record = Follow(eventData);
        // A pointer that was let go by ReleaseAllPointers is not a tap a second time when it really lifts.
        var isTap =
            record.status != TouchStatus.Up
            && (Clock.Frame - record.startFrame) * Clock.Delta < LongestTapSeconds
            && record.dragDistance < LongestTapDrag;
        var handler = Offer(record.iObject, eventData, static (listener, at, id) => listener.OnPointerUp(at, id));
        // Ownership ends before the tap is offered, but the record stays in its slot, marked Up,
        // until the next press replaces it.
        record.iObject = null;
        record.status = TouchStatus.Up;
        if (isTap)
            OnTap(record);
        currentEventData = null;
        return handler;
    }

    /// <summary>The objects whose touch areas hold the point, front to back, and always the scroller last.</summary>
    public virtual IEnumerable<IObject> OverlappingListeners(Vector2 worldPos)
    {
        var count = Colliders.AtPoint(worldPos, raycastHits, new ContactFilter(Layer.TOUCHABLE_9));
        // The range copies the hits out of the shared buffer, so a listener that starts another
        // hit test during this walk does not disturb it. Each lookup waits its turn, so a collider
        // unregistered meanwhile is skipped.
        foreach (var hit in raycastHits[..count])
            if (iSystem.touchColliders.TryGetValue(hit.InstanceId, out var listener))
                yield return listener;
        yield return iSystem.scrollingListner;
    }

    public PointerEvent? GetPointerEvent(int pointerId) => pointerEvents[SlotOf(pointerId)];

    public IObject? GetPointerEventListener(int pointerId) => GetPointerEvent(pointerId)?.iObject.OrNull();

    /// <summary>
    /// Ids are clamped to a slot, so the record found may belong to another pointer; the id is
    /// compared to rule that out.
    /// </summary>
    public Pointer? GetPointerEventData(int pointerId) =>
        GetPointerEvent(pointerId)?.eventData is { } pointer && pointer.Id == pointerId ? pointer : null;

    public Vector2 GetCurrentWorldPosition(int pointerId) =>
        GetPointerEvent(pointerId) is { } record ? WorldPointOf(record.eventData) : Vector2.Zero;

    /// <summary>The event that is being handled; none between events.</summary>
    public Pointer? GetCurrentPointerEvent() => currentEventData;

    /// <summary>Lets the camera scroll when the pointer of the present event is near an edge of the screen.</summary>
    public void AutoScroll()
    {
        if (currentEventData is { } pointer)
            iSystem.scrollingListner.AutoScroll(IOScrollingObject.FromCentre(pointer), pointer.Id);
    }

    public void ReleaseAllPointers()
    {
        foreach (var record in pointerEvents)
            if (record?.iObject != null)
                OnPointerUp(record.eventData);
    }

    public void OnAppPaused()
    {
        ReleaseAllPointers();
        GameManager_2.instance?.isRateUsDialogPopped = false;
    }

    private static int SlotOf(int pointerId) => Math.Clamp(pointerId, 0, Pointer.MaxFingers - 1);

    private Vector2 WorldPointOf(Pointer pointer) => iSystem.Camera.ScreenToWorld(pointer.Position);

    /// <summary>Begins a drag or release event, and answers the pointer's record.</summary>
    private PointerEvent Follow(Pointer eventData)
    {
        currentEventData = eventData;
        // A drag or release without a record gets a temporary one, which is not put in a slot.
        var record = LastPointerEvent = GetPointerEvent(eventData.Id) ?? new PointerEvent(eventData);
        record.dragDistance += eventData.Delta.LengthSquared();
        return record;
    }

    /// <summary>Asks the owner, and when that refuses, whatever lies under the pointer.</summary>
    private IObject? Offer(IObject? owner, Pointer pointer, PointerOperation operation)
    {
        var point = WorldPointOf(pointer);
        if (owner.Exists() && operation(owner, point, pointer.Id) is { } kept)
            return kept;
        foreach (var listener in OverlappingListeners(point))
            if (operation(listener, point, pointer.Id) is { } taker)
                return taker;
        return null;
    }

    private void OnTap(PointerEvent record)
    {
        // A tap counts where the finger went down, not where it lifted, and the first listener to
        // accept it ends the search.
        var point = record.startWorldPos;
        if (
            OverlappingListeners(point).FirstOrDefault(listener => listener.OnTap(point, record.eventData.Id)) is
            { } tapped
        )
            Stub.LogEvent("Tapped ", "Name", tapped.Name, "Hierarchy", tapped.GetAnalyticsName());
    }
}
