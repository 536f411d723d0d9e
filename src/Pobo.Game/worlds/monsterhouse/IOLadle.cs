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

    /// <summary>How its soup hangs on a hook, beside the angle the ladle itself hangs at.</summary>
    private const string StartRotFillerKey = "startRotFiller";

    private readonly Collider2D[] collidersC = new Collider2D[50];
    private readonly ContactFilter contactFilterC = new();
    private readonly List<IEntity> interactors = [];
    private readonly VesselTilt tilt = new();

    private float startRot;
    private float startRotFiller;
    private float currentRot;
    private BoxCollider2D spoonCollider = null!;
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

    public Color GetLiquidColor() => liquidColor;

    public override void IUpdate()
    {
        base.IUpdate();
        if (!IsSelected || filler == null)
            return;
        foreach (var interactor in FindUnderBowl())
        {
            var tip = interactor.id switch
            {
                ID.GLASS or ID.COOKING_POT => PotOrGlassTilt,
                ID.LADLE_STAND => StandTilt,
                _ => 0,
            };
            // A round is as many visits as there are hits under the bowl, and one more.
            switch (tilt.Visit(tip != 0, colliderCount + 1))
            {
                case VesselTilt.Turn.Tip:
                    currentRot = filler.Node.Angle;
                    filler.Node.Angle += tip;
                    break;
                case VesselTilt.Turn.StandUp:
                    Straighten();
                    break;
            }
            if (interactor.id is not (ID.GLASS or ID.COOKING_POT))
                continue;
            if (interactor is IOGlass glass && !removing && liquidColor != Color.Clear)
                StartRoutine(OnEmpty(glass));
            else if (interactor is IOCookingPot pot && !filling)
                StartRoutine(OnFill(pot));
        }
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (HoldableLadle.TakeOffHook(this, () => base.OnPointerDown(worldPoint, pointerId), out var taker))
            currentRot = filler?.Node.Angle ?? 0;
        return taker;
    }

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId == draggingPointerId && tilt.IsTilted)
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
        node?[HoldableLadle.StartRotKey] = startRot;
        node?[StartRotFillerKey] = startRotFiller;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        if (
            node[HoldableLadle.StartRotKey].AsNumber is not { } hanging
            || node[StartRotFillerKey].AsNumber is not { } soup
        )
            return;
        (startRot, startRotFiller) = (hanging, soup);
        HoldableLadle.HangAfterRestore(this);
    }

    public IEnumerator OnFill(IOCookingPot pot)
    {
        filling = true;
        yield return AfterDip(
            pot,
            () =>
            {
                FillLiquid(pot, 0);
                liquidColor = filler?.Color ?? pot.GetLiquidColor();
            }
        );
        filling = false;
    }

    public IEnumerator OnEmpty(IOGlass glass)
    {
        removing = true;
        yield return AfterDip(
            glass,
            () =>
            {
                glass.PourFrom(this, 0, this);
                filler?.Color = Color.Clear;
            }
        );
        removing = false;
    }

    /// <summary>Does <paramref name="then"/> once the ladle has been held over <paramref name="vessel"/> for a dip.</summary>
    private IEnumerator AfterDip(IEntity vessel, Action then)
    {
        var left = DipSeconds;
        yield return null;
        while ((left -= Clock.Delta) > 0 && OverlapsStrictly(vessel))
            yield return null;
        if (left <= 0)
            then();
    }

    private void Straighten()
    {
        tilt.StoodUp();
        filler?.Node.Angle = currentRot;
    }

    private bool OverlapsStrictly(IEntity other) =>
        other.Exists() && MainCollider.Bounds.OverlapsInside(other.MainCollider.Bounds);

    /// <summary>What the bowl is over, in runs of about one depth, the nearest of each run first.</summary>
    private List<IEntity> FindUnderBowl()
    {
        interactors.Clear();
        colliderCount = Colliders.Overlapping(spoonCollider, collidersC, contactFilterC);
        SortRunsByNearness(collidersC, colliderCount, spoonCollider.Node.Position);
        for (var i = 0; i < colliderCount; i++)
            if (iSystem.GetIEntityByInstanceId(collidersC[i].InstanceId) is { } entity)
                interactors.Add(entity);
        return interactors;
    }
}
