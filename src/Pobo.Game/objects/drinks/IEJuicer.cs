namespace Core.Entities;

/// <summary>Squeezes a fruit into the glass in its slot. A tap pours the last juice again.</summary>
public class IEJuicer : IObject, ILiquidFiller
{
    public IEMugHolder? slot;

    /// <summary>The juicing; the glass is filled when it ends.</summary>
    public AnimationClip juicerWithJuice = null!;
    public Color liquidColor;

    private TimelineRunner director = null!;
    private Animator? animator;
    private SpriteRenderer? juiceSpriteRenderer;

    public override void Init()
    {
        id = ID.JUICER;
        isStatic = true;
        animator = Node.GetInChildren<Animator>();
        director = Node.Need<TimelineRunner>();
        slot ??= Node.Parent?.GetInChildren<IEMugHolder>();
        juiceSpriteRenderer = Node.Find("Juice_controller/Juice_falling")?.Get<SpriteRenderer>();
    }

    public Color GetLiquidColor()
    {
        Log.Debug($"liquidColor = {liquidColor}");
        return liquidColor;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (interactee is not IOEatableAdvanced { juiceable: true, IsSettlingByItself: false } fruit)
            return false;
        fruit.TryDestroyEatable();
        liquidColor = fruit.juiceColor;
        Run();
        return true;
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        // A finger that was down before the run began can still end in a tap.
        if (!TouchCollider.Enabled)
            return true;
        Run();
        animator?.Play("anim0");
        return true;
    }

    private void Run()
    {
        juiceSpriteRenderer?.Color = liquidColor;
        director.Play(juicerWithJuice);
        StartRoutine(SetSlotStatic(juicerWithJuice.Length));
    }

    private IEnumerator SetSlotStatic(float sec)
    {
        EnableColliders(false);
        yield return Wait.Seconds(sec);
        slot?.FillGlass(null);
        EnableColliders(true);
    }

    private void EnableColliders(bool status)
    {
        MainCollider.Enabled = TouchCollider.Enabled = status;
        slot?.EnableColliders(status);
    }
}
