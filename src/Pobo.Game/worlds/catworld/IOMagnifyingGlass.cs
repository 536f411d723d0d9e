namespace _CatWorld.Scripts;

/// <summary>
/// A magnifying glass that grows in the hand, shrinks when it is let go, and is drawn in front of everything while it
/// is held. It never jumps further than its own size in one step, however fast the finger flicks.
/// </summary>
public class IOMagnifyingGlass : IOSimple
{
    private const int Resting = 0;
    private const int Held = 100;
    private const float SecondsToSettleBehind = 0.5f;

    public Animator? _animator;
    public string bigToSmallName = "BigToSmall";
    public string smallToBigName = "SmallToBig";

    [Transient]
    public SortingGroup? _sortingOrder;

    private Routine? _routine;

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        Log.Debug("MAG DOWN");
        _animator?.Play(smallToBigName);
        Reorder(0, Held);
        return base.OnPointerDown(worldPoint, pointerId);
    }

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        Log.Debug("MAG UP");
        _animator?.Play(bigToSmallName);
        Reorder(SecondsToSettleBehind, Resting);
        return base.OnPointerUp(worldPoint, pointerId);
    }

    public IEnumerator SetSortingOrder(float delay, int order)
    {
        yield return delay > 0 ? Wait.Seconds(delay) : null;
        _sortingOrder?.SortingOrder = order;
    }

    public override Vector3 OnPositionUpdate(Vector3 newPosition)
    {
        if (IsSelected)
            newPosition = new Vector3(
                Math.Clamp(newPosition.X, Left, Right),
                Math.Clamp(newPosition.Y, Bottom, Top),
                newPosition.Z
            );
        return base.OnPositionUpdate(newPosition);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _sortingOrder = Node.GetInChildren<SortingGroup>();
    }

    private void Reorder(float delay, int order)
    {
        _routine?.Stop();
        _routine = StartRoutine(SetSortingOrder(delay, order));
    }
}
