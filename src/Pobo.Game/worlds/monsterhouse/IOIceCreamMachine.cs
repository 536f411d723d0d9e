namespace Fablewick.MonsterHouse;

/// <summary>
/// A jar whose slot also takes ice creams. A tap gives an ice cream there its next look, and pours into a glass there.
/// It keeps what its slot holds across a visit.
/// </summary>
public class IOIceCreamMachine : IOBigJar
{
    private const string SlotKey = "MugHolder";

    /// <summary>The pouring picture.</summary>
    public Node? juice;

    private Animator? juiceAnimator;
    private Derived_IEMugHolder? newSlot;

    public override void Init()
    {
        id = ID.BIG_JAR;
        anim = Node.Get<Animator>();
        newSlot = Node.Find("Slot")?.Get<Derived_IEMugHolder>();
        juiceAnimator = juice?.Get<Animator>();
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (newSlot == null || !newSlot.IsOccupied())
            return false;
        switch (newSlot.iObj)
        {
            // At once, without the pouring.
            case IOIceCreamMonster iceCream:
                iceCream.SetIceCreamSprites();
                break;
            case { id: ID.GLASS }:
                juiceAnimator?.Play("anim1");
                anim?.Play("anim1");
                StartRoutine(SetSlotStatic(PouringSeconds));
                break;
        }
        return true;
    }

    /// <summary>A hook for the animations' events.</summary>
    public void PlayAnimationSound(string sound)
    {
        if (!string.IsNullOrEmpty(sound))
            PlaySound(sound);
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(null);
        if (node != null && newSlot != null)
            node[SlotKey] = newSlot.ToJSON(null) ?? JSONNode.Null;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        if (newSlot == null)
            return;
        newSlot.SetISystem(iSystem);
        newSlot.FromJSON(node[SlotKey]);
    }

    protected override IEnumerator SetSlotStatic(float sec)
    {
        MainCollider.Enabled = false;
        newSlot?.EnableColliders(false);
        yield return Wait.Seconds(sec);
        newSlot?.FillGlass(null);
        newSlot?.EnableColliders(true);
        MainCollider.Enabled = true;
    }
}
