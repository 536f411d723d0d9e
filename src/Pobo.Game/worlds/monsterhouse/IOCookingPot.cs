namespace Fablewick.MonsterHouse;

/// <summary>Takes food, goes to its next state, and turns its soup slowly to the food's colour. The ladle dips into it.</summary>
public class IOCookingPot : IOSimpleTap, ILiquidFiller
{
    /// <summary>The soup.</summary>
    public SpriteRenderer liquid = null!;

    /// <summary>Steam or bubbles, in the soup's colour.</summary>
    public SpriteRenderer? effect;

    /// <summary>How long a change of colour runs, in seconds; it is done after one.</summary>
    public float changeTime = 1;
    public Vector2 colliderOffset;
    public Vector2 colliderSize;

    private float incTime;

    public override void Init()
    {
        base.Init();
        id = ID.COOKING_POT;
        MainCollider.Offset = colliderOffset;
        MainCollider.Size = colliderSize;
    }

    public Color GetLiquidColor() => liquid.Color;

    public override bool OnHandleInteractee(IObject interactee)
    {
        // Food that was restored or came back beside the pot is not cooked by lying there.
        if (interactee is not IOEatableItem { interactableWithPot: true, IsSettlingByItself: false } food)
            return false;
        currentState++;
        UpdateState();
        incTime = 0;
        StartRoutine(ChangeColor(liquid.Color, food.eatableColor));
        food.TryDestroyEatable();
        return true;
    }

    private IEnumerator ChangeColor(Color currentColor, Color changedColor)
    {
        while (incTime < changeTime)
        {
            var colour = Color.Lerp(currentColor, changedColor, Math.Clamp(incTime, 0, 1));
            liquid.Color = colour;
            effect?.Color = colour;
            incTime += Clock.Delta;
            yield return null;
        }
    }
}
