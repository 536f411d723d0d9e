namespace Fablewick.MonsterHouse;

/// <summary>
/// A jug. Carried over a glass it tips toward its pouring angle, fills the glass when it gets there, and tips back.
/// </summary>
public class IORotatingFiller : IOSimple, ILiquidFiller
{
    private const string DefaultPourSound = "water or juice pouring sound";

    /// <summary>Degrees a frame.</summary>
    private const float TiltStep = 1.5f;

    /// <summary>The picture that tips; the object itself stays upright.</summary>
    public SpriteRenderer renderer = null!;
    public string? pourSound;

    /// <summary>Under the spout; it looks for a glass only while the jug is held.</summary>
    public Collider2D scanCollider = null!;
    public Color liquidColor;

    /// <summary>The pouring angle, in degrees.</summary>
    public float rotation;

    /// <summary>
    /// Roomy enough for the jug's own three colliders and a glass's three, which the query returns before the room's.
    /// </summary>
    private readonly Collider2D[] scannedColliders = new Collider2D[16];
    private readonly ContactFilter filter = new();
    private bool isPouringSoundPlayed;
    protected float fromRotation;
    protected float toRotation;

    /// <summary>The carrier filled on this visit of the spout; it is not filled again until the spout has left it.</summary>
    private IOLiquidCarrier? toFill;

    public override void Init()
    {
        base.Init();
        if (liquidColor.A == 0)
            liquidColor = liquidColor with { A = 1 };
        pourSound = iSystem.Audio.GetAudioKey(pourSound, DefaultPourSound);
        onReleaseFilter.AddInteractors(ID.GLASS, ID.WALL);
        ResetFiller();
        scanCollider.Node.SetActive(false);
        fromRotation = Node.Angle;
        toRotation = rotation;
    }

    public Color GetLiquidColor() => liquidColor;

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        var taker = base.OnPointerDown(worldPoint, pointerId);
        if (taker != null)
            scanCollider.Node.SetActive(true);
        return taker;
    }

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId == draggingPointerId)
        {
            ResetFiller();
            scanCollider.Node.SetActive(false);
        }
        return base.OnPointerUp(worldPoint, pointerId);
    }

    public override void IUpdate()
    {
        base.IUpdate();
        if (IsSelected)
            Fill(GetLiquidCarrier());
    }

    /// <summary>The first carrier under the spout.</summary>
    protected virtual IOLiquidCarrier? GetLiquidCarrier() =>
        ScannedEntities().OfType<IOLiquidCarrier>().FirstOrDefault();

    /// <summary>What the scan collider overlaps, in the order the query gives.</summary>
    protected IEnumerable<IEntity> ScannedEntities()
    {
        var count = Colliders.Overlapping(scanCollider, scannedColliders, filter);
        for (var i = 0; i < count; i++)
            if (iSystem.GetIEntityByInstanceId(scannedColliders[i].InstanceId) is { } entity && entity != this)
                yield return entity;
    }

    private void Fill(IOLiquidCarrier? carrier)
    {
        var angle = renderer.Node.Angle;
        if (carrier == null)
        {
            angle = Tilt.Toward(angle, fromRotation, TiltStep);
            toFill = null;
            // The pouring stops as the spout leaves the glass; the clink of picking the jug up is left alone.
            if (isPouringSoundPlayed)
                iSystem.Audio.Stop();
            isPouringSoundPlayed = false;
        }
        else if (carrier != toFill)
        {
            angle = Tilt.Toward(angle, toRotation, TiltStep);
            if (Tilt.IsAt(angle, toRotation))
            {
                carrier.PourFrom(this, 0, this);
                toFill = carrier;
            }
            if (!isPouringSoundPlayed)
            {
                iSystem.Audio.PlayOneShot(pourSound, 1);
                isPouringSoundPlayed = true;
            }
        }
        else
            angle = Tilt.Toward(angle, fromRotation, TiltStep);
        renderer.Node.Angle = angle;
    }

    private void ResetFiller() => renderer.Node.LocalAngle = 0;
}
