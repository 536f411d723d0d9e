namespace Core.Entities;

/// <summary>The ordinary prop. Thrown away, it comes back to where it started.</summary>
public class IOSimple : IObject
{
    /// <summary>The kinds that an ordinary prop may be dropped on.</summary>
    // csharpier-ignore
    public static readonly int[] PlainReceivers =
    [
        ID.DELETE, ID.GROUND, ID.WALL, ID.GROUNDSURFACE, ID.CHARACTER_HAND, ID.BOUNDARIES,
        ID.BASKET, ID.CHAIR, ID.DUSTBIN, ID.CONVEYOR_BELT, ID.GIFTPAPER, ID.GAP,
    ];

    private const float RespawnSeconds = 5;

    /// <summary>How far out of sight it waits for its return.</summary>
    public Vector3 changePosition = new(0, 100, 0);
    public string? pickSound;
    public string? dropSound;
    public string DefaultPickSound = "book impact";
    public string DefaultDropSound = "light object drop impact";
    public string DefaultHeavySound = "heavy object impact sound";
    public bool respawnable = true;
    public bool isHeavySound;

    /// <summary>
    /// The angle at which it lies on a floor, a shelf or a table, for a thing that would not stand as it is drawn: a
    /// spoon lies on its side. It is carried, held and kept in holders as drawn. None leaves it as drawn everywhere.
    /// </summary>
    public float lyingAngle;

    public bool IsOnItsSide { get; private set; }

    /// <summary>Thrown away, and not back yet.</summary>
    public bool IsAway { get; private set; }

    protected override Vector3 SavedPosition => IsAway ? StartPosition : Position;

    public override void Init()
    {
        // Merge recipes go by kind, so content may give a plain thing a kind of its own.
        if (id == 0)
            id = ID.SIMPLE;
        onReleaseFilter.AddInteractors(PlainReceivers);
        pickSound = iSystem.Audio.GetAudioKey(pickSound, DefaultPickSound);
        dropSound = iSystem.Audio.GetAudioKey(dropSound, isHeavySound ? DefaultHeavySound : DefaultDropSound);
    }

    public override void PlayPickSound() => PlaySound(pickSound);

    /// <summary>Each receiver is offered it as it would rest there, so that it lands on its side or as drawn.</summary>
    public override bool OnHandleInteractor(IEntity interactor)
    {
        Lie(LiesOn(interactor));
        return base.OnHandleInteractor(interactor);
    }

    /// <summary>Also what falls onto a board from the wall above lies down, and what is picked up stands up.</summary>
    public override void SetParent(IEntity? parent, Node? parentTransform = null)
    {
        Lie(parent != null && LiesOn(parent));
        base.SetParent(parent, parentTransform);
    }

    /// <summary>Lying, its boxes are turned, so its bottom is found from them and not from its upright height.</summary>
    public override Vector3 PositionAfterSettingBottom(float bottomInWorld) =>
        IsOnItsSide
            ? Position.SetY(Position.Y + bottomInWorld - Bottom)
            : base.PositionAfterSettingBottom(bottomInWorld);

    /// <summary>Boards and floors; a wall passes it down to one, or lets it fall to its foot.</summary>
    protected virtual bool LiesOn(IEntity receiver) => receiver is IEGroundSurface { KeepsUpright: false } or IEWall;

    // The angle is set each time, as a thing brought back from a save is made at the angle at which it was saved.
    private void Lie(bool lying)
    {
        if (lyingAngle == 0)
            return;
        IsOnItsSide = lying;
        Node.LocalAngle = lying ? lyingAngle : 0;
    }

    public override void PlayGroundHitSound() => PlaySound(dropSound);

    public override bool OnDump()
    {
        if (ID.IsCharacterAsset(id))
            return false;
        // Whatever held it must not stay occupied by, or carry about, a thing that is gone.
        SetParent(null);
        if (respawnable)
            StartRoutine(Regenerate());
        else
            Node.Destroy();
        return true;
    }

    public IEnumerator Regenerate() => GoAwayAndReturn(changePosition);

    protected IEnumerator GoAwayAndReturn(Vector3 distance)
    {
        StopMoving();
        IsAway = true;
        Position -= distance;
        yield return Wait.Seconds(RespawnSeconds);
        IsAway = false;
        Position = StartPosition;
        OnReturned();
    }

    /// <summary>Back at the start position, and about to settle there.</summary>
    protected virtual void OnReturned() => OnReleased();
}
