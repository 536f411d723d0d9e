namespace Fablewick.MonsterHouse;

/// <summary>
/// A ladle. While it is carried, its bowl looks at what is under it: held in the pot for half a second it takes up
/// soup, held over a glass for half a second it pours it out, and over the stand it tips to hang.
/// </summary>
public class IOLadle : IOLiquidCarrier, ILiquidFiller, HoldableLadle
{
    private const float DipSeconds = 0.5f;
    private const float PotOrGlassTilt = 20;
    private const float StandTilt = 90;

    /// <summary>How much hits may differ in depth and still be side by side.</summary>
    private const float SameDepth = 0.07f;

    /// <summary>How it and its soup hang on a hook; it keeps them across a visit, whatever way it was left lying.</summary>
    private const string StartRotKey = "startRot";
    private const string StartRotFillerKey = "startRotFiller";

    private readonly Collider2D[] collidersC = new Collider2D[50];
    private readonly ContactFilter contactFilterC = new();
    private readonly List<IEntity> interactors = [];

    private float startRot;
    private float startRotFiller;
    private float currentRot;
    private bool tilted;
    private bool alreadyTilted;
    private BoxCollider2D spoonCollider = null!;
    private int counter;
    private int colliderCount;
    private bool filling;
    private bool removing;

    /// <summary>What it gives as a source; clear when it has never been dipped.</summary>
    [Transient]
    public Color liquidColor;

    public override void Init()
    {
        base.Init();
        id = ID.LADLE;
        onReleaseFilter.AddInteractors(ID.LADLE_STAND);
        startRot = Node.Angle;
        Node.FetchComponentInChild("spoonCollider", out spoonCollider);
        spoonCollider.IsTrigger = true;
        startRotFiller = filler?.Node.Angle ?? 0;
    }

    public IEntity GetEntity() => this;

    public Color GetLiquidColor() => liquidColor;

    public override void IUpdate()
    {
        base.IUpdate();
        if (!IsSelected || filler == null)
            return;
        foreach (var interactor in FindUnderBowl())
        {
            switch (interactor.id)
            {
                case ID.GLASS or ID.COOKING_POT:
                    TiltBy(PotOrGlassTilt);
                    if (interactor is IOGlass glass && !removing && liquidColor != Color.Clear)
                        StartRoutine(OnEmpty(glass));
                    else if (interactor is IOCookingPot pot && !filling)
                        StartRoutine(OnFill(pot));
                    break;
                case ID.LADLE_STAND:
                    TiltBy(StandTilt);
                    break;
                default:
                    if (!alreadyTilted && tilted && counter > colliderCount)
                        Straighten();
                    break;
            }
            if (counter > colliderCount)
                (counter, alreadyTilted) = (0, false);
            counter++;
        }
    }

    /// <summary>It turns off the hook only when it really is taken from it.</summary>
    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        var (onStand, wasHeld) = (Parent is IELadleStand, IsSelected);
        var taker = base.OnPointerDown(worldPoint, pointerId);
        if (onStand && !wasHeld && taker == this)
        {
            Node.Angle += IOSpatula.OffTheHook;
            currentRot = filler?.Node.Angle ?? 0;
        }
        return taker;
    }

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId == draggingPointerId && tilted)
            Straighten();
        return base.OnPointerUp(worldPoint, pointerId);
    }

    public override void PlayPickSound() => iSystem.Audio.PlayOneShot(pickSound, 1);

    public override void PlayGroundHitSound() => iSystem.Audio.PlayOneShot(dropSound, 1);

    /// <summary>Hung up full, it is emptied; either way it hangs as it did at the start.</summary>
    public void SetStartRotation()
    {
        if (filler != null && filler.Color != Color.Clear)
        {
            filler.Color = Color.Clear;
            liquidColor = Color.Clear;
        }
        Node.Angle = startRot;
        filler?.Node.Angle = startRotFiller;
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(node);
        node?[StartRotKey] = startRot;
        node?[StartRotFillerKey] = startRotFiller;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        if (node[StartRotKey].AsNumber is not { } hanging || node[StartRotFillerKey].AsNumber is not { } soup)
            return;
        (startRot, startRotFiller) = (hanging, soup);
        // A hook that caught it as it settled straightened it the wrong way.
        if (Parent is IELadleStand)
            SetStartRotation();
    }

    public IEnumerator OnFill(IOCookingPot pot)
    {
        filling = true;
        var left = DipSeconds;
        yield return null;
        while ((left -= Clock.Delta) > 0 && OverlapsStrictly(pot))
            yield return null;
        if (left <= 0)
        {
            FillLiquid(pot, 0);
            liquidColor = filler?.Color ?? pot.GetLiquidColor();
        }
        filling = false;
    }

    public IEnumerator OnEmpty(IOGlass glass)
    {
        removing = true;
        var left = DipSeconds;
        yield return null;
        while ((left -= Clock.Delta) > 0 && OverlapsStrictly(glass))
            yield return null;
        if (left <= 0)
        {
            StartRoutine(glass.FillIt());
            glass.FillLiquid(this, 0);
            filler?.Color = Color.Clear;
        }
        removing = false;
    }

    private void TiltBy(float degrees)
    {
        if (!tilted)
        {
            currentRot = filler!.Node.Angle;
            tilted = true;
            filler.Node.Angle += degrees;
        }
        alreadyTilted = true;
    }

    private void Straighten()
    {
        tilted = false;
        filler?.Node.Angle = currentRot;
    }

    private bool OverlapsStrictly(IEntity other)
    {
        var (a, b) = (MainCollider.Bounds, other.MainCollider.Bounds);
        return other.Exists() && a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;
    }

    /// <summary>What the bowl is over, in runs of about one depth, the nearest of each run first.</summary>
    private List<IEntity> FindUnderBowl()
    {
        interactors.Clear();
        colliderCount = Colliders.Overlapping(spoonCollider, collidersC, contactFilterC);
        var start = 0;
        for (var i = 1; i <= colliderCount; i++)
        {
            if (i < colliderCount && collidersC[i].Node.Position.Z - collidersC[i - 1].Node.Position.Z < SameDepth)
                continue;
            for (var p = start; p < i; p++)
            for (var q = p + 1; q < i; q++)
                if (DistanceToBowl(collidersC[q]) < DistanceToBowl(collidersC[p]))
                    (collidersC[p], collidersC[q]) = (collidersC[q], collidersC[p]);
            start = i;
        }
        for (var i = 0; i < colliderCount; i++)
            if (iSystem.GetIEntityByInstanceId(collidersC[i].InstanceId) is { } entity)
                interactors.Add(entity);
        return interactors;
    }

    private float DistanceToBowl(Collider2D collider) =>
        Vector3.DistanceSquared(spoonCollider.Node.Position, collider.Node.Position);
}
