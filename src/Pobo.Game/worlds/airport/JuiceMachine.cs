namespace Fablewick.Airport2;

/// <summary>
/// A juice machine with a place for one glass. A tap while a glass stands there pours, and half a second later the glass
/// is full. Like a big jar, it is fixed, and its colour is its juice.
/// </summary>
public class JuiceMachine : IObject, ILiquidFiller
{
    private const float PouringSeconds = 0.5f;

    public Color liquidColor = new(1, 0.6f, 0.1f);

    /// <summary>The stream; the machine whose juice it is lies above it.</summary>
    public Node? juice;
    public IEMugHolder? newSlot;

    [Transient]
    public Animator? juiceAnimator;

    [Transient]
    public Animator? anim;

    public override void Init()
    {
        id = ID.BIG_JAR;
        isStatic = true;
        anim = Node.Get<Animator>();
        juiceAnimator = juice?.Get<Animator>();
        newSlot ??= Node.Find("Slot")?.Get<IEMugHolder>();
    }

    public IEntity GetEntity() => this;

    public Color GetLiquidColor() => liquidColor;

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => null;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        if (newSlot == null || !newSlot.IsOccupied())
            return false;
        if (Utilities.GetImmediateIEntities<IObject>(newSlot.Node).FirstOrDefault() is { id: ID.GLASS })
        {
            juiceAnimator?.Play("waterTapAnim");
            StartRoutine(SetSlotStatic(PouringSeconds));
        }
        return true;
    }

    /// <summary>Called by the machine's animation.</summary>
    public void PlayAnimationSound(string key)
    {
        if (!string.IsNullOrEmpty(key))
            PlaySound(key);
    }

    protected virtual IEnumerator SetSlotStatic(float seconds)
    {
        MainCollider.Enabled = false;
        newSlot!.EnableColliders(false);
        yield return Wait.Seconds(seconds);
        newSlot.FillGlass(juice);
        newSlot.EnableColliders(true);
        MainCollider.Enabled = true;
    }
}
