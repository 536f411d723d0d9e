/*
 * Routines slide the tray, the camera offset and the row's height, while IUpdate scrolls the row
 * sideways and writes the contents' position. Init fills the row, and whoever changes the list
 * afterwards calls UpdatePositions, which spaces the objects and works out the scroll limits. One
 * finger at a time holds the row through dragPointerId, and lifting it far enough hands the press
 * to the object beneath. IsCreateMode picks between two behaviours: in play mode an object leaves
 * the row when pulled, in create mode it stays listed and answers the press itself.
 */
namespace Core.Entities;

/// <summary>
/// The older object drawer: a tray along the bottom of the view that slides up and down, with a row of objects that
/// scrolls sideways, flings and eases back inside its bounds. A finger pulls an object up out of the tray, and an
/// object dropped onto the open tray takes its place in the row by its x. The drawer goes from scene to scene with the
/// older scene managers.
/// </summary>
public class IEPalette : IObject
{
    /// <summary>
    /// How far, in world units, a finger must rise above where it pressed before the object under
    /// it is taken instead of the row being scrolled.
    /// </summary>
    public const float DRAG_THRESHOLD = 0.5f;
    private const float SlideSpeed = 15;
    private const float LargestInCreateMode = 5;
    private const float SmallestInCreateMode = 2;

    private static readonly PerGame<IEPalette?> First = new();

    /// <summary>
    /// Kept in row order, left to right, since UpdatePositions hands out the places by index.
    /// </summary>
    public List<IObject> list = [];
    public List<IObject> templates = [];
    public Node contents = null!;
    public List<Object_Category> allObj = [];
    public bool isShowing;
    /// <summary>
    /// In play mode the width of each object's slot, whatever its size; in create mode the gap
    /// between the edges of neighbours.
    /// </summary>
    public float offsetBetweenObjects = 3;

    /// <summary>The line in the row, below the contents' own origin, on which the objects stand.</summary>
    public float verticalAlignment;
    public float contentHideOffset = -7.5f;
    public Vector2 showPosition = Vector2.Zero;
    public Vector2 hidePosition = new(0, -10);
    public float showCameraOffset;
    public bool IsCreateMode;

    /// <summary>
    /// EMPTY while no finger holds the row. Drags and releases of other fingers are turned away by
    /// comparing with it.
    /// </summary>
    private int dragPointerId = EMPTY;
    private Vector2 dragOffset;
    private Vector2 dragStart;
    private IObject? dragObject;
    private float contentShowOffset;
    private LerpFunction direct = null!;
    private LerpFunction bounceBack = null!;
    private bool isInitialized;
    private Node? toggleButton;
    /// <summary>
    /// Where the row is heading. Its y is driven by SlideContent and used as it stands, while its x
    /// is a goal for the scrolling, which keeps the x reached in newContentPosition.
    /// </summary>
    private Vector3 targetPosition;
    private Vector3 newContentPosition;
    private float leftLimit;
    private float rightLimit;
    private float leftLimitSoft;
    private float rightLimitSoft;
    private float lastTouchX;
    private float currentTouchX;
    private Vector2 camOffset;
    private BoxCollider2D? dragCollider;
    private Routine? paletteSlide;
    private Routine? cameraSlide;
    private Routine? contentSlide;

    /// <summary>The first drawer that was made and is still there, which the older managers take along.</summary>
    public static IEPalette? Instance => First.Value.OrNull();

    /// <summary>The camera offset that the drawer asks for while it is open.</summary>
    public Vector2 CameraOffset => camOffset;
    public float ContentX => newContentPosition.X;
    public (float Left, float Right, float LeftSoft, float RightSoft) Limits =>
        (leftLimit, rightLimit, leftLimitSoft, rightLimitSoft);

    /// <summary>
    /// Without a hub this is 0, so sizes and limits worked out then treat the view as having no
    /// width.
    /// </summary>
    private float ViewWidth => GetISystem()?.cameraSize.X ?? 0;

    public override void Init()
    {
        // A second run would fill the row again and take a shifted height for the open one.
        if (isInitialized)
            return;
        id = ID.PALETTE;
        isStatic = true;
        list = [];
        // Index -1 is clamped to 0, so each copy goes in at the front and the row ends up in
        // reverse: templates A, B, C stand as C, B, A.
        if (!IsCreateMode)
            foreach (var template in templates)
                AddIObject(Make(template, new Vector3(0, 999, 0)), -1);
        else
            foreach (var template in allObj.FirstOrDefault()?.templates ?? [])
                AddIObject(Make(template, Vector3.Zero), -1);

        // The height the contents were laid out at counts as the open one. It has to be read
        // before IUpdate starts to overwrite it.
        contentShowOffset = contents.LocalPosition.Y;
        LocalPosition = new Vector3(isShowing ? showPosition : hidePosition, 0);
        targetPosition = contents.LocalPosition.SetY(isShowing ? contentShowOffset : contentHideOffset);
        direct = LerpFunction.GetLerpFunction(Easing.Linear, 1);
        bounceBack = LerpFunction.GetLerpFunction(Easing.EaseOutCubic, 0.05f);
        UpdatePositions(direct);
        // Out and back, or in and out: it ends as it began.
        TogglePalette(true);
        // This also replaces the slides begun by the first call and leaves the touch collider's
        // node switched on or off to suit the state.
        TogglePalette(true);

        var width = ViewWidth;
        MainCollider.Size = MainCollider.Size with { X = width };
        if (TouchCollider is BoxCollider2D touch)
            touch.Size = touch.Size with { X = width };
        // The area in which a press takes hold of the row. Without such a child the row cannot be
        // scrolled.
        dragCollider = Node.Find("Background")?.Get<BoxCollider2D>();
        dragCollider?.Size = MainCollider.Size;

        isInitialized = true;
        // Goal and reached position start out equal, so no sideways scroll is pending.
        targetPosition = newContentPosition = contents.LocalPosition;
        toggleButton = Node.GetInChildren<Canvas>(includeInactive: true)?.Node;
        toggleButton?.LocalPosition = toggleButton.LocalPosition.SetX(-width / 2 + 2.5f);
    }

    /// <summary>What has been in the tray may be dropped back into it.</summary>
    public void AddIObject(IObject o, int i)
    {
        o.onReleaseFilter.AddInteractors(ID.PALETTE);
        o.SetParent(this, contents);
        if (IsCreateMode)
        {
            // The scale is set, not multiplied: a height of 10 gives 0.5 and a height of 1, below,
            // gives 2. Heights from 2 to 5 keep their scale.
            if (o.Height > LargestInCreateMode)
                o.LocalScale = new Vector3(LargestInCreateMode / o.Height, LargestInCreateMode / o.Height, 1);
            if (o.Height < SmallestInCreateMode)
                o.LocalScale = new Vector3(SmallestInCreateMode / o.Height, SmallestInCreateMode / o.Height, 1);
        }
        // Indexes out of range are drawn to the nearest end: -1 inserts first, and anything above
        // the count last.
        list.Insert(Math.Clamp(i, 0, list.Count), o);
    }

    /// <summary>
    /// Leaves a gap in the row until UpdatePositions is called. The object's routines are stopped
    /// so that none started in the tray runs on outside it.
    /// </summary>
    public void RemoveIObject(IObject o)
    {
        o.SetParent(null, null);
        o.StopAllRoutines();
        list.Remove(o);
    }

    /// <summary>
    /// Destroyed objects are dropped first, so they take up no place. A null curve means the linear
    /// one, which exists only after Init.
    /// </summary>
    public void UpdatePositions(LerpFunction? curve)
    {
        curve ??= direct;
        list.RemoveAll(o => !o.Exists());
        if (!IsCreateMode)
        {
            // The row is centred on the contents' origin. Four objects at an offset of 3 give w =
            // 12, places -4.5, -1.5, 1.5 and 4.5, and limits of -6 and 6.
            var w = offsetBetweenObjects * list.Count;
            (leftLimit, rightLimit) = (-w / 2, w / 2);
            // The soft limits stop the row with its end at the edge of the view: w = 12 in a view
            // 8 wide gives -2 and 2. A row narrower than the view gets 0 for both and rests in the
            // middle.
            leftLimitSoft = Math.Min(-w / 2 + ViewWidth / 2, 0);
            rightLimitSoft = Math.Max(w / 2 - ViewWidth / 2, 0);
            for (var k = 0; k < list.Count; k++)
            {
                var o = list[k];
                var x = offsetBetweenObjects / 2 - w / 2 + k * offsetBetweenObjects;
                o.MoveTo(new Vector3(x, o.PositionAfterSettingBottom(verticalAlignment).Y, 0), curve, isLocal: true);
            }
            return;
        }
        // The left edge of the next object. With a view of 20 and an offset of 3 it starts at
        // -8.5; an object 4 wide about its own centre is placed at -6.5, and the next edge is at
        // -1.5.
        var runningX = offsetBetweenObjects / 2 - ViewWidth / 2;
        foreach (var o in list)
        {
            runningX += o.Position.X - o.Left;
            // Subtracting the middle of bottom and top puts the object's visual middle, not its
            // pivot, at the height of the contents' origin.
            var y = gTl(o.Position.Y) - gTl(o.Bottom) / 2 - gTl(o.Top) / 2;
            o.MoveTo(new Vector3(runningX, y, 0), curve, isLocal: true);
            runningX += o.Right - o.Position.X + offsetBetweenObjects;
        }
        var half = ViewWidth / 2;
        // This row starts at the left, so it scrolls only leftwards. If runningX ends at 16 and
        // half the view is 10, the soft limit is -6 and the hard one -8; a row that fits gets 0.
        leftLimitSoft = runningX < half ? 0 : half - runningX;
        rightLimitSoft = 0;
        (leftLimit, rightLimit) = (leftLimitSoft - 2, 2);
    }

    /// <summary>A world height in the row's own terms.</summary>
    public float gTl(float y) => contents.ToLocal(new Vector3(0, y, 0)).Y;

    public IObject? GetDragObject(Vector2 worldPoint) =>
        list.Find(o => o.Exists() && o.TouchCollider.Contains(worldPoint));

    /// <summary>
    /// Each slide that is still running is stopped before its successor starts, so two never pull
    /// at the same value. Without lerp the new places are set at once.
    /// </summary>
    public void TogglePalette(bool lerp)
    {
        isShowing = !isShowing;
        PlaySound("palette");
        var target = new Vector3(isShowing ? showPosition : hidePosition, 10);
        paletteSlide?.Stop();
        if (lerp)
            paletteSlide = StartRoutine(SlidePalette(target));
        else
            LocalPosition = target;
        if (!IsCreateMode)
        {
            // Reached in play mode alone; in create mode the drawer leaves its camera offset
            // untouched.
            var cameraTarget = isShowing ? showCameraOffset : 0;
            cameraSlide?.Stop();
            if (lerp)
                cameraSlide = StartRoutine(SlideCamera(cameraTarget));
            else
                camOffset.Y = cameraTarget;
        }
        var contentTarget = isShowing ? contentShowOffset : contentHideOffset;
        contentSlide?.Stop();
        if (lerp)
            contentSlide = StartRoutine(SlideContent(contentTarget));
        else
            targetPosition.Y = contentTarget;
        TouchCollider.Node.SetActive(isShowing);
        if (isShowing)
            Stub.LogEvent("Palette_Open");
    }

    /// <summary>Bound to the category buttons of the create mode.</summary>
    public void PalBtn(int index)
    {
        // The old copies are destroyed, not returned. An index without a category leaves the row
        // empty.
        foreach (var o in list)
            o.Node.Destroy();
        list.Clear();
        foreach (var template in allObj.ElementAtOrDefault(index)?.templates ?? [])
            AddIObject(Make(template, Vector3.Zero), -1);
        UpdatePositions(direct);
    }

    /// <summary>Takes the drawer into another scene's hub. The objects of the tray are made ready for it but stay out of its registries.</summary>
    public void SwitchISystem(InteractiveSystem iSystem)
    {
        SetISystem(iSystem);
        Node.SetParent(iSystem.Camera.Node, keepWorldPlacement: false);
        LocalPosition = new Vector3(hidePosition, 10);
        foreach (var o in list)
        {
            o.SetISystem(iSystem);
            o.SetISystem(null);
        }
    }

    public IEnumerator SlidePalette(Vector3 target)
    {
        // Towards lands exactly on the target, so the loop ends. The field is cleared only on that
        // natural end; a stopped slide is replaced by the caller.
        while (Vector3.DistanceSquared(LocalPosition, target) >= 1e-10f)
        {
            LocalPosition = Towards(LocalPosition, target);
            yield return null;
        }
        paletteSlide = null;
    }

    public IEnumerator SlideCamera(float targetY)
    {
        while (MathF.Abs(camOffset.Y - targetY) >= 1e-5f)
        {
            camOffset.Y = Towards(camOffset.Y, targetY);
            yield return null;
        }
        cameraSlide = null;
    }

    public IEnumerator SlideContent(float targetY)
    {
        while (MathF.Abs(targetPosition.Y - targetY) >= 1e-5f)
        {
            targetPosition.Y = Towards(targetPosition.Y, targetY);
            yield return null;
        }
        contentSlide = null;
    }

    public override void IUpdate()
    {
        // The goal is passed by reference, so the scrolling may change it as well as the position
        // it returns.
        newContentPosition.X = RowScroll.Step(
            newContentPosition.X,
            ref targetPosition.X,
            isHeld: dragPointerId != EMPTY,
            (leftLimit, rightLimit),
            (leftLimitSoft, rightLimitSoft)
        );
        contents.LocalPosition = new Vector3(newContentPosition.X, targetPosition.Y, targetPosition.Z);
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (dragPointerId != EMPTY)
            return null;
        dragObject = GetDragObject(worldPoint);
        // Outside the background, an object in play mode is pulled out at once, with no threshold;
        // otherwise the press is declined.
        if (dragCollider?.Contains(worldPoint) != true)
        {
            if (IsCreateMode || dragObject == null)
                return null;
            return PullOut(dragObject, worldPoint, pointerId);
        }
        dragStart = worldPoint;
        // Keeps the distance between finger and row, so the row does not jump to the finger when
        // the drag begins.
        dragOffset = contents.Position.XY - worldPoint;
        dragPointerId = pointerId;
        targetPosition = contents.LocalPosition;
        currentTouchX = lastTouchX = worldPoint.X;
        return this;
    }

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != dragPointerId)
            return null;
        // Measured from the start of the press, not from the last move, so a slow lift counts too:
        // pressed at y 1, the object goes at 1.5.
        if (dragObject != null && worldPoint.Y - dragStart.Y >= DRAG_THRESHOLD)
        {
            // The row must be let go before the object takes the finger, or it would stay held and
            // refuse later presses.
            dragPointerId = EMPTY;
            var o = dragObject;
            dragObject = null;
            if (IsCreateMode)
            {
                Stub.LogEvent("Palette_Character_Selected", "Name", o.Name);
                return o.OnPointerDown(worldPoint, pointerId);
            }
            return PullOut(o, worldPoint, pointerId);
        }
        (lastTouchX, currentTouchX) = (currentTouchX, worldPoint.X);
        var parent = contents.Parent!;
        // Only x follows the finger. Height and depth are read back from the contents, so a drag
        // does not lift the row.
        targetPosition = parent.ToLocal(
            new Vector3(worldPoint.X + dragOffset.X, contents.Position.Y, contents.Position.Z)
        );
        return this;
    }

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != dragPointerId)
            return null;
        dragPointerId = EMPTY;
        targetPosition.X = RowScroll.Flung(targetPosition.X, lastTouchX, currentTouchX);
        dragObject = null;
        return this;
    }

    /// <summary>Takes an object into the row while the tray is open, before the first that lies to its right.</summary>
    public override bool OnHandleInteractee(IObject interactee)
    {
        if (!isShowing)
            return false;
        interactee.SetISystem(null);
        // An object already listed is taken out first, so it is not listed twice and does not
        // affect the index found next. Dropped at x 1 among -3, 0 and 3, it gets index 2.
        list.Remove(interactee);
        var place = list.FindIndex(o => o.Position.X > interactee.Position.X);
        AddIObject(interactee, place < 0 ? list.Count : place);
        UpdatePositions(bounceBack);
        return true;
    }

    // The drawer is fixed: it is neither carried nor let go.
    public override void OnSelected() { }

    public override void OnReleased() { }

    protected override void OnCreate()
    {
        base.OnCreate();
        // A later drawer takes over from a first that has gone with its scene.
        First.Value = First.Value.OrNull() ?? this;
        // Only a drawer without a parent is kept; one under another node shares that node's fate.
        if (Node.Parent == null)
            Node.KeepAcrossScenes();
    }

    /// <summary>
    /// The object leaves the list before the row is spaced, which closes the gap, and then receives
    /// the same press so that the finger can carry on with it.
    /// </summary>
    private IObject? PullOut(IObject o, Vector2 worldPoint, int pointerId)
    {
        Stub.LogEvent("Palette_Character_Selected", "Name", o.Name);
        RemoveIObject(o);
        UpdatePositions(bounceBack);
        return o.OnPointerDown(worldPoint, pointerId);
    }

    /// <summary>
    /// The copy is initialised for the current mode but not listed; the caller passes it to
    /// AddIObject. The position is in world terms.
    /// </summary>
    private IObject Make(IObject template, Vector3 position)
    {
        var o = template.Copy(contents);
        o.Node.Name = template.Name;
        o.Node.Position = position;
        if (IsCreateMode)
            o.InitInCreateMode();
        else
            o.InitInPlayMode();
        return o;
    }

    private static Vector3 Towards(Vector3 from, Vector3 to)
    {
        var step = SlideSpeed * Clock.Delta;
        var way = to - from;
        // Within one step the target itself is returned, so nothing overshoots. This also catches
        // a distance of zero, which could not be normalised.
        return way.LengthSquared() <= step * step ? to : from + Vector3.Normalize(way) * step;
    }

    private static float Towards(float from, float to) =>
        MathF.Abs(to - from) <= SlideSpeed * Clock.Delta ? to : from + MathF.Sign(to - from) * SlideSpeed * Clock.Delta;
}
