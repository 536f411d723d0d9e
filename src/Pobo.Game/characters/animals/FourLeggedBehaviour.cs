namespace Character;

/// <summary>An animal to ride and feed. Pressed without being dragged, it does its exercise.</summary>
public class FourLeggedBehaviour : PaletteObject
{
    private const float HoldSeconds = 1.5f;

    public Animator animator = null!;

    /// <summary>Back seat and mouth; all those below the animal, unless content lists them.</summary>
    public List<FourLeggedPart> parts = [];

    private Routine? timeRoutine;

    /// <summary>It has been moved since the finger went down.</summary>
    public bool dragged { get; private set; }

    public override void Init()
    {
        id = ID.FOUR_LEGGED;
        onReleaseFilter.Reset();
        onReleaseFilter.AddInteractors(
            ID.CHARACTER_PALETTE,
            ID.WALL,
            ID.GROUND,
            ID.BOUNDARIES,
            ID.COUNTER_SURFACE,
            ID.GAP
        );
        if (parts.Count == 0)
            parts = Node.GetAllInChildren<FourLeggedPart>();
    }

    public override void OnRegistered()
    {
        base.OnRegistered();
        parts.ForEach(part => part.ReInitialize(this));
    }

    public override void IUpdate()
    {
        base.IUpdate();
        foreach (var part in parts)
            part.IEUpdate();
    }

    /// <summary>Lifting the finger does not stop the timer, so a tap is answered too.</summary>
    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        dragged = false;
        timeRoutine?.Stop();
        timeRoutine = LateExec(OnHold, Wait.Seconds(HoldSeconds));
        return base.OnPointerDown(worldPoint, pointerId);
    }

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId)
    {
        dragged = true;
        timeRoutine?.Stop();
        return base.OnPointerDrag(worldPoint, pointerId);
    }

    public void OnHold() => animator.Play("exercise_1");

    public override bool OnObstructInteractee(IObject interactee) => StopAtFeet(interactee);

    public override void SetParent(IEntity? parent, Node? parentTransform = null)
    {
        if (parent == null)
            JoinHubAbove(parts.OfType<FourLeggedBackSeat>());
        base.SetParent(parent, parentTransform);
    }

    public override void PlayPickSound() => PlaySound("character pick up");

    public override void PlayGroundHitSound() => PlaySound("character drop");

    public JSONNode ToJSON(bool generator) => new JSONObject();

    public void FromJSON(JSONNode node, bool generator) { }
}
