namespace Core.Entities;

/// <summary>
/// Food that can be cut, cooked, juiced or combined. A new form takes its place; then a copy is destroyed, and an
/// original comes back to where it started, so that a scene never runs out of food.
/// </summary>
public class IOEatableAdvanced : IOEatable
{
    private const string DishSound = "ta-da";

    /// <summary>A new form swells to its size from this part of it.</summary>
    private const float BirthScale = 0.6f;

    public Node? cuttedTemplate;
    public Node? preparedEatableTemplate;

    /// <summary>The dishes that this is part of. Two foods that list the same dish make it.</summary>
    public Node[] processedEatable = [];

    /// <summary>Clear means that it gives no juice.</summary>
    public Color juiceColor;

    /// <summary>The colour that it gives a pot; clear means none.</summary>
    public Color eatableColor;

    /// <summary>Made during play: when it is used up, it does not come back.</summary>
    public bool spawnable;

    /// <summary>A knife may cut it now.</summary>
    public bool cutable;
    public bool juiceable;
    public bool prepared;
    public bool cutted;
    public bool interactableWithPot;
    public Vector3 deltaPosForChangePosition = new(0, 100, 0);

    /// <summary>Of the dish that <see cref="IsMatch"/> found last.</summary>
    private int index;
    private List<SpriteRenderer> spriteRenderers = [];
    private bool isHidden;
    private bool isReturning;

    public bool Cutable
    {
        get => cutable;
        set => cutable = value;
    }

    public bool Juiceable => juiceable;
    public bool Prepared => prepared;
    public bool Cutted => cutted;
    public bool InteractableWithPot => interactableWithPot;

    /// <summary>Nobody dropped it: it is being restored, or has come back. What it touches then must not use it up.</summary>
    public bool IsSettlingByItself => isReturning || iSystem.IsRestoring;

    public static bool IsDefaultColor(Color color) => color == Color.Clear;

    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.CHOPPING_PAD, ID.JUICER, ID.OVEN, ID.EATABLE, ID.SIMPLE_PLATE);
        spriteRenderers = Node.GetAllInChildren<SpriteRenderer>();

        var (givesJuice, coloursPot) = (!IsDefaultColor(juiceColor), !IsDefaultColor(eatableColor));
        juiceable |= givesJuice;
        interactableWithPot |= givesJuice != coloursPot;
        if (givesJuice && !coloursPot)
            eatableColor = juiceColor;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (
            interactee is not IOEatableAdvanced { id: ID.EATABLE, IsSettlingByItself: false } other
            || other == this
            || isHidden
            || IsSelected
            || !IsMatch(other)
        )
            return false;
        other.TryDestroyEatable();
        StartRoutine(InstantiateObject(processedEatable[index], 0));
        // A frame later, as the sound of the drop would cut it off.
        iSystem.Invoke(() => iSystem.Audio.PlayOneShot(DishSound, 1), Clock.Delta);
        return true;
    }

    public override bool OnDump()
    {
        TryDestroyEatable();
        return true;
    }

    /// <summary>Looks for the first of the other food's dishes that this one lists too.</summary>
    public bool IsMatch(IObject interactee)
    {
        foreach (var dish in (interactee as IOEatableAdvanced)?.processedEatable ?? [])
            if ((index = Array.IndexOf(processedEatable, dish)) >= 0)
                return true;
        return false;
    }

    public void ProcessCutting()
    {
        cutable = false;
        if (cuttedTemplate != null)
            StartRoutine(InstantiateObject(cuttedTemplate, 0));
    }

    /// <summary>Food without a cooked form is only hidden for that long.</summary>
    public void PrepareEatable(float seconds) =>
        StartRoutine(
            preparedEatableTemplate != null
                ? InstantiateObject(preparedEatableTemplate, seconds)
                : RespawnSameObject(seconds)
        );

    /// <summary>Keeps fresh pieces from the knife that has just cut them.</summary>
    public IEnumerator ActiveEatable(float seconds)
    {
        MainCollider.Enabled = false;
        yield return Wait.Seconds(seconds);
        MainCollider.Enabled = true;
        cutable |= cuttedTemplate != null;
    }

    public void TryDestroyEatable()
    {
        SetParent(null);
        if (spawnable)
            Node.Destroy();
        else
            StartRoutine(ChangePosition());
    }

    protected override void OnReturned()
    {
        cutable |= cuttedTemplate != null;
        isReturning = true;
        base.OnReturned();
        isReturning = false;
    }

    private IEnumerator InstantiateObject(Node template, float seconds)
    {
        Show(false);
        yield return Wait.Seconds(seconds);

        var made = iSystem.Spawn(template.Need<IObject>(), Position);
        made.StartPosition = made.Position = made.PositionAfterSettingBottom(Bottom);
        if (made is IOEatableAdvanced food)
        {
            if (template == preparedEatableTemplate)
                food.prepared = true;
            else if (template == cuttedTemplate)
                food.cutted = true;
        }

        // This one leaves first, or a holder of one thing would forget the new one.
        var (holder, slot) = (Parent, Node.Parent);
        TryDestroyEatable();
        if (holder != null)
            made.SetParent(holder, slot);

        var fullSize = made.LocalScale;
        made.LocalScale = fullSize * new Vector3(BirthScale, BirthScale, 1);
        made.LocalScaleLerped = fullSize;
    }

    private IEnumerator RespawnSameObject(float seconds)
    {
        Show(false);
        yield return Wait.Seconds(seconds);
        Show(true);
    }

    private IEnumerator ChangePosition()
    {
        Show(true);
        return GoAwayAndReturn(deltaPosForChangePosition);
    }

    private void Show(bool shown)
    {
        isHidden = !shown;
        TouchCollider.Enabled = shown;
        foreach (var picture in spriteRenderers)
            picture.Enabled = shown;
    }
}
