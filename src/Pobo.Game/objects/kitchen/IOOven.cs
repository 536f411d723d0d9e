namespace Core.Entities;

/// <summary>Opens on a tap, shuts on raw food, cooks it, and opens again with the cooked form on a plate.</summary>
public class IOOven : IObject
{
    private const int Closed = 0;
    private const int Opened = 1;
    private const string CookingState = "Fryingmachine";

    /// <summary>Where the food and its plate stand.</summary>
    public Vector3 holdPoint;

    /// <summary>The looks that taps go through; the first is the closed one.</summary>
    public Node[] states = [];

    /// <summary>Shown while it cooks; its animator's clip times the cooking.</summary>
    public Node animObject = null!;
    public Node stillObject = null!;
    public IOPlateSimple? plateTemplate;
    public int currentState;
    public Vector2 openColliderOffset;
    public Vector2 openColliderSize;

    private Vector2 closeColliderOffset;
    private Vector2 closeColliderSize;
    private Animator anim = null!;

    /// <summary>From the start of the cooking until the dish is served.</summary>
    private bool created;

    private IEnumerable<IObject> Contents => Utilities.GetImmediateIEntities<IObject>(Node);
    private IOEatableAdvanced? Eatable => Contents.OfType<IOEatableAdvanced>().FirstOrDefault();
    private BoxCollider2D TouchBox => (BoxCollider2D)TouchCollider;

    public override void Init()
    {
        id = ID.OVEN;
        MainCollider.Enabled = false;
        anim = animObject.Need<Animator>();
        (closeColliderOffset, closeColliderSize) = (TouchBox.Offset, TouchBox.Size);
    }

    public bool IsEatablePresent() => Eatable != null;

    public IOPlateSimple? getPlate() => Contents.OfType<IOPlateSimple>().FirstOrDefault();

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        TryPlayAnimation();
        return true;
    }

    /// <summary>Goes to the next state, unless a dish is waiting to be taken out.</summary>
    public void TryPlayAnimation()
    {
        if (getPlate()?.Child is [{ prepared: true }, ..])
        {
            if (!created)
                return;
            created = false;
        }
        ShowState(currentState + 1);
        PlaySound(currentState == Closed ? "oven shuts" : "oven opens");
        if (currentState != Closed)
            return;
        // Raw food may have been put on the plate that the last dish left behind.
        if (getPlate() is { } plate)
            TakeFoodFrom(plate);
        if (Eatable is { } food)
            Cook(food);
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        if (iSystem.IsRestoring || IsEatablePresent() || getPlate() != null)
            return false;
        if (interactee is IOEatableAdvanced { prepared: false, IsSettlingByItself: false } food)
            TakeIn(food);
        else if (interactee is not IOPlateSimple plate || !TakeFoodFrom(plate))
            return false;
        TryPlayAnimation();
        return true;
    }

    /// <summary>A cooked form that appears in the oven is given a plate.</summary>
    public override void OnChildAttached(IEntity child)
    {
        if (plateTemplate == null || child is not IOEatableAdvanced { prepared: true } dish)
            return;
        var plate = iSystem.Spawn(plateTemplate, Node.ToWorld(holdPoint));
        plate.isSpawned = true;
        plate.SetParent(this);
        plate.Position = plate.PositionAfterSettingBottom(plate.Position.Y);
        plate.PlaceEatable(dish);
    }

    public override void OnChildRemoved(IEntity child)
    {
        if (child is IOEatableAdvanced)
            EnableTouchCollider(true);
        else if (child is IOPlateSimple)
            created = false;
    }

    public void SetTouchCollider(Vector2 offset, Vector2 size) => (TouchBox.Offset, TouchBox.Size) = (offset, size);

    public void EnableTouchCollider(bool status) => TouchCollider.Enabled = status;

    /// <summary>True readies it for food; false shows it cooking.</summary>
    public void SetAllActive(bool status)
    {
        SetTouchCollider(openColliderOffset, openColliderSize);
        MainCollider.Enabled = status;
        stillObject.SetActive(status);
        animObject.SetActive(!status);
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        // Left while it cooks, it is found open, with the food still raw.
        node?["state"] = IsEatablePresent() ? Opened : currentState;
        node?["children"] = SceneWriter.ItemsOf(Contents);
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        foreach (var thing in iSystem.RestoreChildren(node["children"], this))
            thing.StandAt(holdPoint);
        ShowState(Math.Max(Closed, node["state"].AsInt));
    }

    private void ShowState(int state)
    {
        currentState = states.Length > 0 ? state % states.Length : state;
        for (var i = 0; i < states.Length; i++)
            states[i].SetActive(i == currentState);
        // Behind the shut door a plate can neither be taken nor catch food.
        if (getPlate() is { } plate)
            plate.MainCollider.Enabled = plate.TouchCollider.Enabled = currentState != Closed;
        if (currentState != Closed)
        {
            SetAllActive(true);
            return;
        }
        SetTouchCollider(closeColliderOffset, closeColliderSize);
        MainCollider.Enabled = false;
    }

    private void TakeIn(IOEatableAdvanced food)
    {
        food.SetParent(this);
        food.StandAt(holdPoint);
    }

    /// <summary>The plate is used up, as the dish comes on a new one; the rest of its load is thrown away, not lost.</summary>
    private bool TakeFoodFrom(IOPlateSimple plate)
    {
        if (plate.Child is not [{ prepared: false } food, ..])
            return false;
        TakeIn(food);
        plate.isSpawned = true;
        iSystem.Trash.Dump(plate);
        return true;
    }

    private void Cook(IOEatableAdvanced food)
    {
        created = true;
        EnableTouchCollider(false);
        SetAllActive(false);
        anim.Play(CookingState);
        var seconds = anim.CurrentClipLength();
        food.PrepareEatable(seconds);
        StartRoutine(Wait(seconds));
    }

    /// <summary>Goes on to the next state once the cooking has had its <paramref name="seconds"/>.</summary>
    public IEnumerator Wait(float seconds)
    {
        yield return global::Pobo.Engine.Wait.Seconds(seconds);
        TryPlayAnimation();
    }
}
