namespace Character;

/// <summary>Something that sits on a character as an object of its own, in the drawing order of its slot.</summary>
public abstract class Accessory : IOSimple
{
    /// <summary>Its size while it is not worn. It is drawn at the size of a head, which is too large for a thing lying about.</summary>
    public float lyingScale = 1;

    private int _originalSortingOrder;

    public SpriteRenderer? _renderer => field ??= Node.GetInChildren<SpriteRenderer>();

    protected bool IsWorn => Parent?.id == ID.CHARACTER;

    public Vector3 LyingSize => new(lyingScale, lyingScale, 1);

    /// <summary>Worn, the size it is drawn; anywhere else, the size of a thing.</summary>
    public override Vector3 OwnScale => IsWorn ? Vector3.One : LyingSize;

    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.CHARACTER);
        _originalSortingOrder = _renderer?.SortingOrder ?? 0;
        if (!IsWorn)
            LocalScale = LyingSize;
    }

    public Sprite? GetSprite() => _renderer?.Sprite;

    /// <summary>Reckoned in the world, since it is smaller than it is drawn and its collider's offset is not.</summary>
    public override Vector3 PositionAfterSettingBottom(float bottomInWorld) =>
        Node.Position.SetY(bottomInWorld + Position.Y - Bottom);

    public virtual void SetSortingOrder(int order) => _renderer?.SortingOrder = order;

    public override void SetParent(IEntity? parent, Node? parentTransform = null)
    {
        base.SetParent(parent, parentTransform);
        LocalRotation = Quaternion.Identity;
        if (IsWorn)
            return;
        SetSortingOrder(_originalSortingOrder);
        // Taken off by a finger it shrinks as it is carried; put down by anyone else, at once, so that it lands true.
        if (IsSelected)
            LocalScaleLerped = LyingSize;
        else
            LocalScale = LyingSize;
    }

    /// <summary>What is worn is not dropped anywhere.</summary>
    public override void OnReleased()
    {
        if (!IsWorn)
            base.OnReleased();
    }
}
