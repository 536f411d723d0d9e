namespace Fablewick.MonsterHouse;

/// <summary>A chameleon to carry about. It eats the monster house's food and turns the colour of what it ate.</summary>
public class IOChameleon : IOSimple
{
    private const float EatingSeconds = 1;

    /// <summary>Of a change of colour: 0 to 1, at two a second.</summary>
    private const float ChangeSpeed = 2;

    public AudioClip? eatingClip;

    /// <summary>Shown while it eats.</summary>
    public Node? eatingAnimation;

    private float incTime;

    public override void Init()
    {
        base.Init();
        id = ID.CHAMELEON;
        eatingClip ??= iSystem.Audio.GetAudioClip("eating");
        eatingAnimation?.SetActive(false);
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        base.OnHandleInteractee(interactee);
        if (interactee is not IOEatableItem { IsSettlingByItself: false } food)
            return false;
        incTime = 0;
        StartRoutine(EatAnimation());
        iSystem.Audio.PlayOneShot(eatingClip, 1);
        StartRoutine(ChangeColor1(food.eatableColor));
        food.TryDestroyEatable();
        return true;
    }

    private IEnumerator EatAnimation()
    {
        if (eatingAnimation == null)
            yield break;
        eatingAnimation.SetActive(true);
        yield return Wait.Seconds(EatingSeconds);
        eatingAnimation.SetActive(false);
    }

    private IEnumerator ChangeColor1(Color changedColor)
    {
        // A food without a colour of its own gives a surprise.
        if (changedColor is { R: 0, G: 0, B: 0 })
            changedColor = new Color(Chance.Range(0f, 1), Chance.Range(0f, 1), Chance.Range(0f, 1));
        var body = Node.Children.FirstOrDefault(child => child.Name is not ("TouchCollider" or "InteracteeCollider"));
        var pictures = body?.GetAllInChildren<SpriteRenderer>(includeInactive: true) ?? [];
        while (incTime < 1)
        {
            var t = Math.Clamp(incTime, 0, 1);
            foreach (var picture in pictures)
                picture.Color = Color.Lerp(picture.Color, changedColor, t);
            incTime += ChangeSpeed * Clock.Delta;
            yield return null;
        }
    }
}
