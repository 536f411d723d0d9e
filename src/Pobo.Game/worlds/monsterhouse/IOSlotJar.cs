namespace Fablewick.MonsterHouse;

/// <summary>
/// A jar with a slot of its own, the child "Slot", that takes glasses and ice creams. A tap while an ice cream stands
/// there gives it its next look at once; a glass there is poured into and is full half a second later. Neither the
/// glass nor the jar can be touched while it pours. How it pours, and whose colour the juice has, is each kind's own.
/// </summary>
public abstract class IOSlotJar : IOBigJar
{
    /// <summary>The pouring picture.</summary>
    public Node? juice;
    public Derived_IEMugHolder? newSlot;

    [Transient]
    public Animator? juiceAnimator;

    /// <summary>
    /// Its own set-up, not the jar's: the slot is <see cref="newSlot"/>, the child "Slot" unless another is named, and
    /// its picture keeps its colours.
    /// </summary>
    public override void Init()
    {
        id = ID.BIG_JAR;
        anim = Node.Get<Animator>();
        juiceAnimator = juice?.Get<Animator>();
        newSlot ??= Node.Find("Slot")?.Get<Derived_IEMugHolder>();
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (newSlot == null || !newSlot.IsOccupied())
            return false;
        switch (newSlot.iObj)
        {
            case IOIceCreamMonster iceCream:
                iceCream.SetIceCreamSprites();
                break;
            case { id: ID.GLASS }:
                PlayPouring();
                StartRoutine(SetSlotStatic(PouringSeconds));
                break;
        }
        return true;
    }

    /// <summary>A hook for the animations' events.</summary>
    public void PlayAnimationSound(string key)
    {
        if (!string.IsNullOrEmpty(key))
            PlaySound(key);
    }

    protected abstract void PlayPouring();

    protected override IEMugHolder? PouringSlot => newSlot;
}
