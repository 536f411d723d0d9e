/*
 * Fills a carried ladle from a pot and empties it into a cup. While it is held, IUpdate goes
 * through the entities it meets, lets the tilt helper decide when to tip or right it, and starts
 * OnFill or Pour as routines. Both run across frames and share the filler's colour, which is what
 * shows, and liquidColor, which is what gets poured. The filling and removing flags keep IUpdate
 * from starting another while one is under way.
 */
using Fablewick.MonsterHouse;

namespace PrincessCastle;

/// <summary>
/// The soup ladle. Carried over the pot it tips in and, held there long enough, comes up full of soup; carried over a
/// cup it pours the soup in.
/// </summary>
public class IOCutlery_Princess : IORotatingObj_Princess
{
    private const float FillSeconds = 1.5f;
    private const float PourDelay = 0.5f;
    private const float PourSeconds = 0.5f;
    private const float TiltAngle = -70;

    /// <summary>After a round of this many visits with no vessel, a tipped ladle stands up again.</summary>
    private const int VisitsToRight = 11;

    /// <summary>What it carries.</summary>
    [Transient]
    public Color liquidColor;

    [Transient]
    public bool filling;

    [Transient]
    public bool removing;

    private readonly VesselTilt tilt = new();

    public override void Init()
    {
        base.Init();
        id = ID.CUTLERY;
        onReleaseFilter.AddInteractors(ID.COOKING_POT);
    }

    public override void IUpdate()
    {
        base.IUpdate();
        if (!IsSelected)
            return;
        foreach (var entity in GetCastedInteractors().ToList())
        {
            var isVessel = entity.id is ID.GLASS or ID.CUP or ID.COOKING_POT;
            switch (tilt.Visit(isVessel, VisitsToRight))
            {
                case VesselTilt.Turn.Tip:
                    SetRotation();
                    break;
                case VesselTilt.Turn.StandUp:
                    SetObjectRotation();
                    break;
            }
            if (!isVessel)
                continue;
            if (entity is IECookingVessel_Princess pot && !filling)
                StartRoutine(OnFill(pot));
            else if (entity is IOCup_Princess cup && !removing && liquidColor != Color.Clear)
                OnEmptyInCup(cup);
        }
    }

    /// <summary>The cutlery keeps the drop-test box it has.</summary>
    public override void SetInteracteeCollider(float x, float y) { }

    public void SetRotation() => Turned.Rotation = Angles.ToRotation(TiltAngle);

    public override void SetObjectRotation()
    {
        // Standing up reads the carried colour from the filler again, so a ladle that has poured
        // out counts as empty from here on.
        liquidColor = filler?.Color ?? Color.Clear;
        Turned.Rotation = rotEuler;
    }

    public IEnumerator OnFill(IECookingVessel_Princess pot)
    {
        filling = true;
        var left = FillSeconds;
        while (true)
        {
            left -= Clock.Delta;
            // Ends early when the pot is gone or the boxes part, and the time left tells the
            // endings apart: a ladle lifted after 1 second still has 0.5 left and gets no soup.
            if (!pot.Exists() || !pot.MainCollider.Bounds.OverlapsInside(MainCollider.Bounds) || left <= 0)
                break;
            yield return null;
        }
        if (left <= 0 && pot.Exists())
        {
            filler?.Color = pot.GetLiquidColor();
            liquidColor = pot.GetLiquidColor();
        }
        filling = false;
    }

    public void OnEmpty(IORotatingObj_Princess target) => StartRoutine(Pour(target));

    public void OnEmptyInCup(IOCup_Princess cup) => OnEmpty(cup);

    public void OnEmptyInGlass(IOGlassObject_Princess glass) => OnEmpty(glass);

    private IEnumerator Pour(IORotatingObj_Princess target)
    {
        // A full target is refused before the filler is touched, so the ladle keeps its soup.
        if (target.isFilled())
            yield break;
        // Kept for the fade, since liquidColor may be read afresh from the emptied filler during
        // the wait.
        var colour = liquidColor;
        removing = true;
        filler?.Color = Color.Clear;
        yield return Wait.Seconds(PourDelay);
        if (target.Exists())
            target.StartRoutine(target.FadeIn(colour, PourSeconds));
        removing = false;
    }
}
