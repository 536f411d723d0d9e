namespace Character;

/// <summary>Something that sits on a character as an object of its own, in the drawing order of its slot.</summary>
public abstract class Accessory : IOSimple
{
    private int _originalSortingOrder;

    public SpriteRenderer? _renderer => field ??= Node.GetInChildren<SpriteRenderer>();

    protected bool IsWorn => Parent?.id == ID.CHARACTER;

    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.CHARACTER);
        _originalSortingOrder = _renderer?.SortingOrder ?? 0;
    }

    public Sprite? GetSprite() => _renderer?.Sprite;

    public virtual void SetSortingOrder(int order) => _renderer?.SortingOrder = order;

    public override void SetParent(IEntity? parent, Node? parentTransform = null)
    {
        base.SetParent(parent, parentTransform);
        LocalRotation = Quaternion.Identity;
        if (!IsWorn)
            SetSortingOrder(_originalSortingOrder);
    }

    /// <summary>What is worn is not dropped anywhere.</summary>
    public override void OnReleased()
    {
        if (!IsWorn)
            base.OnReleased();
    }
}
