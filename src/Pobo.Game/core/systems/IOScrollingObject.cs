namespace Core.Systems;

/// <summary>
/// Stands behind everything and works out where the camera should be: it pans and flings under a finger on empty
/// scene, changes storey on a swipe, and scrolls under an object that is carried to an edge.
/// </summary>
public class IOScrollingObject : IObject
{
    private const float EdgeScrollStep = 0.15f;
    private const float StoreyEasing = 0.2f;
    private const int SpeedSamples = 5;

    /// <summary>A finger that has rested this long before it lifts does not fling.</summary>
    private const float FlingSeconds = 0.1f;

    // A swipe to the next storey covers this much of the screen's height within this time.
    private const float SwipeHeight = 0.2f;
    private const float SwipeSeconds = 0.3f;
    private const float PanStep = 0.01f;

    /// <summary>The camera's last x in each scene, for as long as the game runs.</summary>
    private static readonly PerGame<Dictionary<string, float>> _camPositions = new(() => []);

    /// <summary>Edge scrolling starts this far from the centre; 0.5 is the edge of the screen.</summary>
    public float autoScrollThreshold = 0.4f;
    public bool lockX;
    public bool lockY = true;

    /// <summary>The height in the world that a finger must travel before it drags the scene up or down too.</summary>
    public float multiLevelScrolThreshold = 1;

    /// <summary>Seconds at the top or bottom edge before a carried object changes storey.</summary>
    public float autoMultiLevelScrollingTime = 1;

    /// <summary>A parallax layer at this z moves with the camera; one at z 0 stays.</summary>
    public float D = 100;

    /// <summary>The share of a fling's speed that is lost each frame.</summary>
    public float friction = 0.05f;

    private readonly List<(Vector3 Start, Node Node)> parallaxObjects = [];
    private readonly List<float> dragVelocities = [];
    private bool multiLevelScroll;
    private int pointerId = EMPTY;
    private int autoScrollPointerId = EMPTY;
    private int multiLevelIndex;
    private float[] multiLevels = [];
    private float autoMultiLevelScrollingTimeCount;
    private Vector2 dragStartTouch;
    private Vector2 lastTouch;
    private Vector2 targetPosition;
    private int lastTouchFrame;
    private float dragVelocity;

    /// <summary>Where the camera may go.</summary>
    protected Bounds limits;
    private int startFrameCount;
    private Vector2 startViewport;
    private Routine? panCameraRoutine;

    public Vector3 camPosition { get; protected set; }
    public float LeftLimit => limits.Min.X;
    public float RightLimit => limits.Max.X;

    /// <summary>The storey.</summary>
    public int MultiTrackIndex
    {
        get => multiLevelIndex;
        set => SetMultilevelIndex(value, snap: false);
    }

    private bool IsDragged => pointerId != EMPTY;

    /// <summary>A pointer's place on the screen, from -0.5 to 0.5 each way.</summary>
    public static Vector2 FromCentre(Pointer pointer) => pointer.Position / Screen.Size - new Vector2(0.5f);

    public override void Init()
    {
        isStatic = true;
        multiLevels = iSystem.multilevelCameraTracks;
        targetPosition = iSystem.CameraPosition;
        camPosition = new Vector3(targetPosition, 0);
        SetMultilevelIndex(GetNearestLevelIndex(), snap: true);

        MainCollider.CopyFrom(iSystem.Area);
        var halfView = Math.Min(iSystem.cameraSize.X, Width) / 2;
        var (left, right) = (Left + halfView, Right - halfView);
        limits = new Bounds(new Vector2(Math.Min(left, right), multiLevels[0]), new Vector2(right, multiLevels[^1]));

        parallaxObjects.Clear();
        foreach (var node in Node.Scene!.Roots.SelectMany(root => root.Subtree()).Where(node => node.Tag == "Parallax"))
            parallaxObjects.Add((node.Position, node));
    }

    // The hub updates the scroller itself, and every hit test ends with it.
    public override void OnRegistered() { }

    public override void OnUnRegistered() { }

    public override void IUpdate()
    {
        if (!IsDragged)
        {
            ContinueEdgeScrolling();
            targetPosition.X += dragVelocity * Clock.Delta;
            dragVelocity -= dragVelocity * Math.Clamp(friction, 0, 1);
            targetPosition = Limited(targetPosition);
        }
        var y = float.Lerp(camPosition.Y, targetPosition.Y, IsDragged ? 1 : StoreyEasing);
        var wanted = Limited(targetPosition.SetY(y));
        camPosition = new Vector3(lockX ? camPosition.X : wanted.X, lockY ? camPosition.Y : wanted.Y, 0);
        MoveParallaxLayers();
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (IsDragged)
            return this;
        this.pointerId = pointerId;
        multiLevelScroll = false;
        dragStartTouch = lastTouch = worldPoint;
        // The camera itself stands lower while the drawer is open.
        targetPosition = iSystem.Camera.Node.LocalPosition.XY.SetY(camPosition.Y);
        lastTouchFrame = startFrameCount = Clock.Frame;
        dragVelocities.Clear();
        startViewport = iSystem.Camera.WorldToViewport(worldPoint);
        return this;
    }

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != this.pointerId)
            return this;
        var step = lastTouch - worldPoint;
        if (dragVelocities.Count == SpeedSamples)
            dragVelocities.RemoveAt(0);
        dragVelocities.Add(step.X / (Math.Max(1, Clock.Frame - lastTouchFrame) * Clock.Delta));

        multiLevelScroll |= MathF.Abs(worldPoint.Y - dragStartTouch.Y) > multiLevelScrolThreshold;
        if (!multiLevelScroll || lockY)
            step.Y = 0;
        // Only what the camera can follow counts, or pulling against a wall would pile up and have to be undone.
        step = Limited(targetPosition + step) - Limited(targetPosition);
        targetPosition += step;
        lastTouch = worldPoint + step;
        lastTouchFrame = Clock.Frame;
        return this;
    }

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId != this.pointerId)
            return this;
        this.pointerId = EMPTY;
        var flings = Clock.Frame - lastTouchFrame < Clock.StepsIn(FlingSeconds) && dragVelocities.Count > 0;
        dragVelocity = flings ? dragVelocities.Average() : 0;
        if (!lockY)
            MultilevelScroll(iSystem.Camera.WorldToViewport(worldPoint).Y - startViewport.Y);
        return this;
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        SceneBuilder.Instance?.characterPalette?.OnBackgroundTapped();
        return true;
    }

    /// <summary>Scrolls a little when a pointer (see <see cref="FromCentre"/>) is near an edge, and says whether it is.</summary>
    public virtual bool AutoScroll(Vector2 viewportNormalized, int pointerId)
    {
        var atSide = MathF.Abs(viewportNormalized.X) >= autoScrollThreshold;
        if (atSide)
            targetPosition.X += viewportNormalized.X >= 0 ? EdgeScrollStep : -EdgeScrollStep;

        var atTopOrBottom = MathF.Abs(viewportNormalized.Y) >= autoScrollThreshold;
        autoMultiLevelScrollingTimeCount = atTopOrBottom ? autoMultiLevelScrollingTimeCount + Clock.Delta : 0;
        if (atTopOrBottom && autoMultiLevelScrollingTimeCount >= autoMultiLevelScrollingTime)
        {
            MultiTrackIndex += viewportNormalized.Y >= 0 ? 1 : -1;
            autoMultiLevelScrollingTimeCount = 0;
        }

        if (atSide || atTopOrBottom)
            autoScrollPointerId = pointerId;
        return atSide || atTopOrBottom;
    }

    public void SetMultilevelIndex(int index, bool snap)
    {
        if (multiLevels.Length == 0)
            return;
        multiLevelIndex = Math.Clamp(index, 0, multiLevels.Length - 1);
        targetPosition.Y = multiLevels[multiLevelIndex];
        if (snap)
            camPosition = camPosition.SetY(targetPosition.Y);
    }

    public int GetNearestLevelIndex() => GetNearestLevelIndex(iSystem.CameraPosition.Y);

    /// <summary>The storey whose height lies nearest to a height of the world.</summary>
    public int GetNearestLevelIndex(float y) =>
        multiLevels.Length == 0 ? multiLevelIndex : multiLevels.Index().MinBy(level => MathF.Abs(level.Item - y)).Index;

    /// <summary>Goes to the x of the position, as far as the scene allows.</summary>
    public void ChangeCameraPosition(Vector3 p) => targetPosition.X = Limited(p.XY).X;

    public void HorizontalScrollIncrement(float dx2) => targetPosition.X += dx2;

    public void InitializeCameraPosition(JSONNode configData)
    {
        camPosition = camPosition.SetX(_camPositions.Value.GetSafe(VisitKey(configData), LeftLimit));
        targetPosition = camPosition.XY;
    }

    public void SaveCameraPosition(JSONNode configData) =>
        _camPositions.Value.AddSafe(VisitKey(configData), camPosition.X);

    /// <summary>Glides from one x to another, until a finger takes over.</summary>
    public void StartPanning(float start, float end)
    {
        StopPanning();
        panCameraRoutine = StartRoutine(Pan(start, Math.Clamp(end, LeftLimit, RightLimit)));
    }

    public void StopPanning() => panCameraRoutine?.Stop();

    private static string VisitKey(JSONNode configData) => Scenes.Active.Name + configData.GetSceneIDName();

    private Vector2 Limited(Vector2 position) => Vector2.Clamp(position, limits.Min, limits.Max);

    /// <summary>A quick swipe pulls the next storey in; a slow one ends on the nearest.</summary>
    private void MultilevelScroll(float fingerRise)
    {
        var isSwipe =
            MathF.Abs(fingerRise) > SwipeHeight && Clock.Frame - startFrameCount < Clock.StepsIn(SwipeSeconds);
        MultiTrackIndex = isSwipe ? multiLevelIndex - Math.Sign(fingerRise) : GetNearestLevelIndex();
    }

    /// <summary>A finger that rests at the edge sends no events, but the camera goes on.</summary>
    private void ContinueEdgeScrolling()
    {
        if (autoScrollPointerId == EMPTY)
            return;
        var input = iSystem.iInputSystem;
        if (input.GetPointerEventListener(autoScrollPointerId) is not { IsStatic: false } owner)
            return;
        var pointer = input.GetPointerEvent(autoScrollPointerId)!.eventData;
        if (AutoScroll(FromCentre(pointer), autoScrollPointerId) && owner.id != ID.CHARACTER_PALETTE)
        {
            owner.OnPointerDrag(iSystem.Camera.ScreenToWorld(pointer.Position), autoScrollPointerId);
            owner.AutoScrolled();
            return;
        }
        autoScrollPointerId = EMPTY;
        autoMultiLevelScrollingTimeCount = 0;
    }

    private void MoveParallaxLayers()
    {
        parallaxObjects.RemoveAll(static layer => !layer.Node.Exists());
        foreach (var (start, node) in parallaxObjects)
            node.Position = start.SetX(camPosition.X - (camPosition.X - start.X) * (D - start.Z) / D);
    }

    private IEnumerator Pan(float start, float end)
    {
        camPosition = camPosition.SetX(start);
        targetPosition.X = start;
        for (var step = 0; step * PanStep <= 1 && !IsDragged; step++)
        {
            targetPosition.X = Easing.EaseOutQuad(start, end, step * PanStep);
            yield return null;
        }
    }
}
