namespace Core;

/// <summary>Opens and shuts on a tap, and is touched where it now is. The entities on its direct children are saved with it.</summary>
public class IODoor : IOSimpleTap
{
    private const int Closed = 0;
    private const int Open = 1;

    /// <summary>The touch area of the open door. Without a size it stays that of the closed one.</summary>
    public Vector2 OpenColliderOffset;
    public Vector2 openSize;
    public string? openSound;
    public string? closeSound;

    /// <summary>Direct children that are out of reach, with all that stands on them, while the door is shut.</summary>
    public Node[] inside = [];

    private Vector2 CloseColliderOffset;
    private Vector2 closeSize;
    private Routine? shutting;

    private IEnumerable<IObject> Contents => inside.SelectMany(node => node.GetAllInChildren<IObject>());

    public override void Init()
    {
        if (isStatic)
            onReleaseFilter.AddInteractors(ID.SIMPLE);
        else
            // csharpier-ignore
            onReleaseFilter.AddInteractors(
                ID.GROUND,
                ID.BOUNDARIES,
                ID.WALL,
                ID.GROUNDSURFACE,
                ID.CHARACTER_HAND,
                ID.BASKET,
                ID.GAP
            );
        animator = Node.Get<Animator>();
        if (States.Length > 0)
            totalStates = States.Length;
        if (States.Length is not (0 or 2))
            Log.Error("Incorrect States");
        if (TouchCollider is BoxCollider2D box)
            (CloseColliderOffset, closeSize) = (box.Offset, box.Size);
        if (simulateTapOnStart)
            UpdateState();
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        var reachable = currentState == Closed ? children : children.Concat(Contents);
        if (reachable.Any(thing => thing.Exists() && thing.IsOverlapPoint(worldPos)))
            return false;
        currentState++;
        UpdateState();
        PlaySound(currentState == Closed ? closeSound : openSound);
        return true;
    }

    public override void UpdateState()
    {
        base.UpdateState();
        if (TouchCollider is BoxCollider2D box && currentState is Closed or Open && openSize != Vector2.Zero)
            (box.Offset, box.Size) =
                currentState == Open ? (OpenColliderOffset, openSize) : (CloseColliderOffset, closeSize);
        shutting?.Stop();
        if (currentState != Closed)
            ShowInside(true);
        else if (IsActiveAndEnabled)
            shutting = StartRoutine(HideInsideOnceAtRest());
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node)!;
        node["children"] = WithInsideShown(() =>
            new JSONArray(
                Node.Children.Select(part => part.Get<IEntity>()?.ToJSON(null)).Where(item => item != null).ToList()
            )
        );
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        ShowInside(true);
        foreach (var item in node["children"].Items)
            Node.FindChildIncludingInactive(item["name"].AsText ?? "")?.Get<IEntity>()?.FromJSON(item);
        base.FromJSON(node);
        UpdateState();
    }

    /// <summary>A board saves only what is switched on.</summary>
    private JSONNode WithInsideShown(Func<JSONNode> write)
    {
        var hidden = Array.FindAll(inside, node => !node.ActiveSelf);
        Array.ForEach(hidden, node => node.SetActive(true));
        var written = write();
        Array.ForEach(hidden, node => node.SetActive(false));
        return written;
    }

    /// <summary>Switching a thing off would leave it in mid-fall, and a starting file still has to fill the boards.</summary>
    private IEnumerator HideInsideOnceAtRest()
    {
        while (iSystem.IsRestoring || Contents.Any(thing => thing.IsMoving))
            yield return null;
        ShowInside(false);
    }

    private void ShowInside(bool isShown) => Array.ForEach(inside, node => node.SetActive(isShown));
}
