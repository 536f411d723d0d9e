using Fablewick.MonsterHouse;

namespace PrincessCastle;

/// <summary>
/// The oven. It takes one food that can be baked, lowers its grille, puffs, and hands back the baked food in the same
/// place. It takes the next once the last has been taken out.
/// </summary>
public class IEOven_Princess : IEGroundSurface
{
    private const string PoofSound = "oven poof";
    private const int GrillSteps = 23;
    private const float GrillStep = 0.1f;
    private const float GrillPause = 0.01f;
    private const float BakeSeconds = 1;
    private const float PoofDelay = 0.5f;

    /// <summary>The grille that comes down over the food while it bakes.</summary>
    public Node? grill;

    [Transient]
    public ParticleSystem? psPoof;

    /// <summary>The food that lies in the oven: the one it took, and then what that became.</summary>
    [Transient]
    public IObject? iObject;

    public override void Init()
    {
        base.Init();
        psPoof = Node.GetInChildren<ParticleSystem>(includeInactive: true);
    }

    public IObject? objectPresent() => iObject.OrNull();

    public override bool OnHandleInteractee(IObject interactee) =>
        interactee.id == ID.EATABLE && objectPresent() == null && HandleInteractee(interactee, localY);

    public bool HandleInteractee(IObject interactee, float y)
    {
        if (interactee is not IOEatableItem { preparedEatableTemplate: not null, IsSettlingByItself: false } food)
            return false;
        food.SetParent(this);
        var target = Node.ToLocal(food.PositionAfterSettingBottom(Top + y));
        iObject = food;
        food.TouchCollider.Enabled = false;
        StartRoutine(Grill(down: true));
        StartRoutine(Bake(food));
        var arrival = LerpFunction.GetLandingFunction(food, Top);
        food.MoveTo(new Vector3(target.X, target.Y, -0.1f), arrival, isLocal: true);
        return true;
    }

    /// <summary>What is baked takes the place of what went in, and is the oven's until it is taken out.</summary>
    public override void OnChildAttached(IEntity child)
    {
        if (child is IObject thing)
            iObject = thing;
    }

    // A food that is sent away to come back later must not keep the oven busy for the rest of the visit.
    public override void OnChildRemoved(IEntity child)
    {
        if (child == iObject)
            iObject = null;
    }

    private IEnumerator Grill(bool down)
    {
        if (grill == null)
            yield break;
        for (var step = 0; step < GrillSteps; step++)
        {
            grill.Position += new Vector3(0, down ? -GrillStep : GrillStep, 0);
            yield return Wait.Seconds(GrillPause);
        }
    }

    private IEnumerator Bake(IOEatableItem food)
    {
        yield return Wait.Seconds(PoofDelay);
        psPoof?.Play();
        PlaySound(PoofSound);
        for (var elapsed = 0f; elapsed < BakeSeconds; elapsed += Clock.Delta)
            yield return null;
        StartRoutine(Grill(down: false));
        if (!food.Exists())
            yield break;
        food.TouchCollider.Enabled = true;
        food.PrepareEatable(0);
    }
}
