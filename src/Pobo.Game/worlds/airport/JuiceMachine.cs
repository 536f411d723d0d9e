using Fablewick.MonsterHouse;

namespace Fablewick.Airport2;

/// <summary>
/// A juice machine with a place for one glass or ice cream. A tap while a glass stands there pours, and half a second
/// later the glass is full; an ice cream there gets its next look. Like a big jar, it is fixed, and its colour is its
/// juice.
/// </summary>
public class JuiceMachine : IOBigJar
{
    private const string PourState = "waterTapAnim";

    /// <summary>The stream; the machine whose juice it is lies above it.</summary>
    public Node? juice;
    public Derived_IEMugHolder? newSlot;

    [Transient]
    public Animator? juiceAnimator;

    /// <summary>Its own set-up, not the jar's: the slot is <see cref="newSlot"/>, and its picture keeps its colours.</summary>
    public override void Init()
    {
        id = ID.BIG_JAR;
        // A machine stays where it stands, also when the scene settles it on the way back in.
        isStatic = true;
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
                juiceAnimator?.Play(PourState);
                StartRoutine(SetSlotStatic(PouringSeconds));
                break;
        }
        return true;
    }

    /// <summary>Called by the machine's animation.</summary>
    public void PlayAnimationSound(string key)
    {
        if (!string.IsNullOrEmpty(key))
            PlaySound(key);
    }

    protected override IEnumerator SetSlotStatic(float seconds)
    {
        MainCollider.Enabled = false;
        newSlot!.EnableColliders(false);
        yield return Wait.Seconds(seconds);
        newSlot.FillGlass(juice);
        newSlot.EnableColliders(true);
        MainCollider.Enabled = true;
    }
}
