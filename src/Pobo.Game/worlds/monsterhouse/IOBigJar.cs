namespace Fablewick.MonsterHouse;

/// <summary>A fixed jar with a tap. A tap on it pours into the glass in its slot, which is full half a second later.</summary>
public class IOBigJar : IObject, ILiquidFiller
{
    protected const string PourSound = "water or juice pouring sound";
    protected const float PouringSeconds = 0.5f;
    private const string SlotKey = "MugHolder";

    /// <summary>The juice; the jar's own picture has its colour.</summary>
    public Color liquidColor;
    public IEMugHolder? slots;

    protected Animator? anim;
    protected IEMugHolder? slot;

    public override void Init()
    {
        id = ID.BIG_JAR;
        anim = Node.Get<Animator>();
        slot = slots;
        Node.Get<SpriteRenderer>()?.Color = liquidColor;
    }

    public Color GetLiquidColor() => liquidColor;

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => null;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (slot == null || !slot.IsOccupied())
            return false;
        anim?.Play("JuiceAnim");
        iSystem.Audio.PlayOneShot(iSystem.Audio.GetAudioKey(PourSound, null), 1);
        StartRoutine(SetSlotStatic(PouringSeconds));
        return true;
    }

    /// <summary>
    /// A slot that keeps its glass is saved with the jar, so that a glass left just before it is not taken into it in
    /// its place on the next visit.
    /// </summary>
    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(null);
        if (node != null && slot is Derived_IEMugHolder keeper)
            node[SlotKey] = keeper.ToJSON(null) ?? JSONNode.Null;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        if (slot is not Derived_IEMugHolder keeper || !node.Has(SlotKey))
            return;
        keeper.SetISystem(iSystem);
        keeper.FromJSON(node[SlotKey]);
    }

    /// <summary>The slot it pours into.</summary>
    protected virtual IEMugHolder? PouringSlot => slot;

    /// <summary>
    /// Where the glass looks for the filler whose colour it takes: above this node, or, when it is null, above the slot.
    /// </summary>
    protected virtual Node? JuiceSource => null;

    /// <summary>Neither the glass nor the jar can be touched or given anything while it pours.</summary>
    protected IEnumerator SetSlotStatic(float sec)
    {
        var pouringInto = PouringSlot;
        MainCollider.Enabled = false;
        pouringInto?.EnableColliders(false);
        yield return Wait.Seconds(sec);
        pouringInto?.FillGlass(JuiceSource);
        pouringInto?.EnableColliders(true);
        MainCollider.Enabled = true;
    }
}
