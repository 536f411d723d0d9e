namespace PrincessCastle;

/// <summary>
/// A castle food, with a chopped and a cooked look. Dropped onto a food that lists it, both chopped, the two make a
/// dish: it is served on a plate where the dropped food was, and the two fade away and come back to where they started.
/// </summary>
public class IOFoodObject_Princess : IOEatable
{
    private const string ChopSound = "knife chop";
    private const float FadeSeconds = 1;
    private const float ReturnDelay = 2;
    private const float ShineDelay = 1;
    private const float ShrinkStep = 0.1f;
    private const float ShrinkPause = 0.01f;
    private const int ShrinkSteps = 10;

    public FoodIds foodId;

    /// <summary>The foods that make a dish when they are dropped onto this one.</summary>
    public List<FoodIds> interactWithFoodId = [];

    /// <summary>Has no chopped look of its own to earn: it shows its chopped look as soon as it is made into a dish.</summary>
    public bool cannotBeChopped;

    /// <summary>Comes back to its start after a dish is made, instead of being used up.</summary>
    public bool canBeSpawned;
    public Sprite? choppedSprite;
    public Sprite? cookedSprite;
    public IOSimple? plate;
    public IOSimple? preparedFood;

    [Transient]
    public Sprite? originalSprite;

    [Transient]
    public SpriteRenderer? spriteRenderer;

    [Transient]
    public Node? psShine;

    [Transient]
    public Node? psPoof;

    /// <summary>Lying under a dish that is being made: what else is dropped on it makes no other.</summary>
    private bool busy;

    /// <summary>Coming back by itself: what it lands on makes no dish with it.</summary>
    private bool returning;

    protected virtual int Kind => ID.FOOD;

    public override void Init()
    {
        base.Init();
        id = Kind;
        // csharpier-ignore
        onReleaseFilter.AddInteractors(
            ID.TABLE_SHELF, ID.FOOD, ID.FRUIT, ID.CHOPPING_PAD, ID.PLATE_CONTAINER, ID.COOKING_POT
        );
        spriteRenderer = Node.Get<SpriteRenderer>();
        psShine = Packaged.Load<Node>("ShineEffect");
        psPoof = Packaged.Load<Node>("poof");
        SetFoodSprites();
    }

    /// <summary>Looks that are not authored are looked for among the packaged sprites, by the food's name.</summary>
    public void SetFoodSprites()
    {
        if (!cannotBeChopped && choppedSprite == null)
            choppedSprite = Packaged.Load<Sprite>("FoodItems/" + Name + "Chopped");
        cookedSprite ??= Packaged.Load<Sprite>("FoodItems/" + Name + "Cooked");
        originalSprite = spriteRenderer?.Sprite;
    }

    public override void OnSelected()
    {
        base.OnSelected();
        spriteRenderer?.SortingOrder = 0;
    }

    /// <summary>Starts a dish with a food that this one lists, and lets the dropped food fall on through.</summary>
    public override bool OnHandleInteractee(IObject interactee)
    {
        if (
            interactee is IOFoodObject_Princess { id: ID.FOOD or ID.FRUIT } other
            && interactWithFoodId.Contains(other.foodId)
            && !iSystem.IsRestoring
        )
            CombineFood(other);
        return false;
    }

    public void SetChoppedSprite()
    {
        if (choppedSprite == null || spriteRenderer == null || spriteRenderer.Sprite == cookedSprite)
            return;
        PlaySound(ChopSound);
        spriteRenderer.Sprite = choppedSprite;
    }

    public void SetCookedSprite()
    {
        if (cookedSprite != null)
            spriteRenderer?.Sprite = cookedSprite;
    }

    public void OnKnifeHover(IOKnife_Princess knife)
    {
        if (!cannotBeChopped)
            SetChoppedSprite();
    }

    public void SetFoodScale() => StartRoutine(Shrink());

    /// <summary>Brings back the foods that may come back, as they were at the start; the others stay used up.</summary>
    public void RegenerateFood(Color colour, List<IOFoodObject_Princess> foods)
    {
        foreach (var food in foods.Where(food => food.Exists()))
        {
            food.busy = false;
            if (!food.canBeSpawned)
            {
                food.Destroy();
                continue;
            }
            food.spriteRenderer?.Sprite = food.originalSprite;
            food.spriteRenderer?.Color = colour.WithAlpha(1);
            food.SetParent(null);
            food.StopMoving();
            food.Position = food.StartPosition;
            food.LocalScale = Vector3.One;
            food.returning = true;
            food.OnReleased();
            food.returning = false;
        }
    }

    private void CombineFood(IOFoodObject_Princess other)
    {
        // The dropped food may make a dish with each of the foods that it lands on at once.
        if (busy || other.returning || other == this || IsSelected)
            return;
        if (cannotBeChopped)
            SetChoppedSprite();
        if (other.cannotBeChopped)
            other.SetChoppedSprite();
        if (!ShowsChopped || !other.ShowsChopped)
            return;
        busy = true;
        StartRoutine(Serve(other));
        StartRoutine(Fade(other));
    }

    private bool ShowsChopped => choppedSprite != null && spriteRenderer?.Sprite == choppedSprite;

    private IEnumerator Serve(IOFoodObject_Princess other)
    {
        var at = other.Position.SetZ(0);
        IObject? servedOn = other.Node.GetInParents<IOPlate_Princess>();
        if (servedOn == null && plate != null)
            servedOn = Make(plate, at);
        yield return null;
        var dish = preparedFood != null ? Make(preparedFood, at) : null;
        yield return null;
        if (servedOn.Exists() && dish.Exists())
            yield return Place(servedOn, dish);
    }

    private IObject Make(IOSimple template, Vector3 at)
    {
        var made = iSystem.Spawn(template, at);
        made.OnReleased();
        return made;
    }

    private IEnumerator Place(IObject servedOn, IObject dish)
    {
        var surface = servedOn.Node.GetInChildren<IEPlate_Princess>();
        dish.OnReleased();
        if (dish is IOFoodObject_Princess food)
            food.cannotBeChopped = true;
        surface?.OnHandleInteractee(dish);
        Burst(psPoof, dish);
        yield return Wait.Seconds(ShineDelay);
        if (dish.Exists())
            Burst(psShine, dish);
    }

    private static void Burst(Node? effect, IObject on)
    {
        if (effect == null)
            return;
        var made = effect.Copy(on.Node, on.Position.SetZ(-0.1f));
        made.LocalPosition = made.LocalPosition.SetZ(-0.1f);
        made.GetInChildren<ParticleSystem>()?.Play();
        made.Destroy(afterSeconds: 3);
    }

    private IEnumerator Fade(IOFoodObject_Princess other)
    {
        var from = spriteRenderer?.Color ?? Color.White;
        var to = from.WithAlpha(from.A - 1);
        for (var elapsed = 0f; ; )
        {
            elapsed += Clock.Delta;
            var t = Math.Clamp(elapsed / FadeSeconds, 0, 1);
            var colour = Color.Lerp(from, to, t);
            spriteRenderer?.Color = colour;
            if (other.Exists())
                other.spriteRenderer?.Color = colour;
            if (t >= 1)
                break;
            yield return null;
        }
        yield return Wait.Seconds(ReturnDelay);
        RegenerateFood(from, [this, other]);
    }

    private IEnumerator Shrink()
    {
        var colour = (spriteRenderer?.Color ?? Color.White).WithAlpha(0);
        for (var step = 0; step < ShrinkSteps; step++)
        {
            var scale = 1 - step * ShrinkStep;
            LocalScale = new Vector3(scale, scale, 1);
            yield return Wait.Seconds(ShrinkPause);
        }
        spriteRenderer?.Color = colour;
        yield return Wait.Seconds(ReturnDelay);
        RegenerateFood(spriteRenderer?.Color ?? Color.White, [this]);
    }
}
