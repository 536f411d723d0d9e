namespace Restaurant;

/// <summary>
/// A bottle that tips over when it is picked up and pours into whatever glass is under its mouth, with a running stream
/// and the sound of pouring.
/// </summary>
public class IORotateBottle : IOSimple, ILiquidFiller
{
    private const float TippedAngle = 120;
    private const float MouthSize = 0.2f;

    /// <summary>How far below the tipped mouth a glass still catches the stream, about as far as the stream falls.</summary>
    private const float StreamReach = 0.9f;
    private const float SecondsToColour = 1;

    /// <summary>Of entity visits with no glass under the mouth, after which the stream stops.</summary>
    private const int VisitsToDry = 50;
    private const string StreamTemplate = "waterfall";
    private const string PouringSound = "water pour";

    public Color liquidColor;

    /// <summary>The mouth, in the bottle's space.</summary>
    public Vector3 lidPosition;

    /// <summary>The stream's angle under the tipped bottle, so that it falls straight down.</summary>
    public float waterFallZ;

    /// <summary>Where the stream runs from while the bottle is held, in the bottle's space.</summary>
    public Vector3 flowAnimation;

    [Transient]
    public float startRotation;

    [Transient]
    public Node? waterFall;

    [Transient]
    public IOLiquidCarrier? liquidCarrier;

    [Transient]
    public BoxCollider2D lidCollider = null!;

    [Transient]
    public int counter;

    [Transient]
    public Node soundObj = null!;

    [Transient]
    public bool selected;

    private readonly Collider2D[] collidersC = new Collider2D[50];

    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.GLASS, ID.WALL);
        startRotation = Node.LocalAngle;
        waterFall = Packaged.Load<Node>(StreamTemplate)?.Copy(Node);
        if (waterFall != null)
        {
            waterFall.SetActive(false);
            waterFall.LocalAngle = waterFallZ;
            foreach (var stream in waterFall.GetAllInChildren<SpriteRenderer>(includeInactive: true))
                stream.Color = liquidColor;
        }
        // The mouth's box hangs straight down from it while the bottle is tipped, along the stream.
        var mouth = new Node("LidCollider", Node) { LocalPosition = lidPosition, LocalAngle = -TippedAngle };
        lidCollider = mouth.Add<BoxCollider2D>();
        (lidCollider.Size, lidCollider.Offset, lidCollider.IsTrigger) = (
            new Vector2(MouthSize * 2, MouthSize + StreamReach),
            new Vector2(0, -StreamReach / 2),
            true
        );
        soundObj = CreateChildSound();
        soundObj.SetActive(false);
    }

    public Color GetLiquidColor() => liquidColor;

    public Node CreateChildSound()
    {
        var node = new Node("Sound", Node);
        var source = node.Add<AudioSource>();
        (source.Clip, source.Loop, source.PlayOnEnable) = (iSystem.Audio.GetAudioClip(PouringSound), true, true);
        return node;
    }

    /// <summary>What lies under the mouth, nearest first within each layer.</summary>
    public IEnumerable<IEntity> GetInteractors()
    {
        var count = Colliders.Overlapping(lidCollider, collidersC);
        SortColliders(count, collidersC);
        for (var i = 0; i < count; i++)
            if (iSystem.GetIEntityByInstanceId(collidersC[i].InstanceId) is { } entity)
                yield return entity;
    }

    /// <summary>The candidates' order of any object, measured from the mouth.</summary>
    public void SortColliders(int count, Collider2D[] colliders) =>
        SortRunsByNearness(colliders, count, lidCollider.Node.Position);

    /// <summary>Orders the run from <paramref name="from"/> up to <paramref name="to"/> by nearness to the mouth.</summary>
    public void SortList(Collider2D[] colliders, int from, int to) =>
        SortByNearness(colliders, from, to, lidCollider.Node.Position);

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        selected = true;
        if (base.OnPointerDown(worldPoint, pointerId) == null)
            return null;
        lidCollider.Node.SetActive(true);
        waterFall?.LocalPosition = flowAnimation;
        Node.LocalAngle = TippedAngle;
        return this;
    }

    public override void IUpdate()
    {
        base.IUpdate();
        if (!selected)
            return;
        foreach (var entity in GetInteractors())
        {
            liquidCarrier = entity as IOLiquidCarrier;
            if (liquidCarrier != null)
            {
                Pour(true);
                liquidCarrier.PourFrom(this, SecondsToColour);
                counter = 0;
            }
            else if (++counter > VisitsToDry)
                Pour(false);
        }
    }

    /// <summary>The bottle stands up again before it settles, so that it lands upright.</summary>
    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        selected = false;
        if (pointerId == draggingPointerId)
        {
            lidCollider.Node.SetActive(false);
            Pour(false);
            Node.LocalAngle = startRotation;
        }
        return base.OnPointerUp(worldPoint, pointerId);
    }

    private void Pour(bool running)
    {
        waterFall?.SetActive(running);
        soundObj.SetActive(running);
    }
}
