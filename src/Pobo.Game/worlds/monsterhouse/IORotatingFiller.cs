namespace Fablewick.MonsterHouse;

/// <summary>
/// A jug that is carried over a glass: it tips towards its pouring angle, fills what is under its spout once it gets
/// there, and tips back.
/// </summary>
public class IORotatingFiller : IOSimple, ILiquidFiller
{
    private const string DefaultPourSound = "water or juice pouring sound";

    /// <summary>The most it turns in one frame, in degrees.</summary>
    private const float TurnStep = 1.5f;
    private const float SameTurn = 0.999999f;

    /// <summary>The picture that tips; its node turns, not the jug's own.</summary>
    public SpriteRenderer? renderer;
    public string? pourSound;

    /// <summary>Under the spout; it looks for a glass only while the jug is held.</summary>
    public Collider2D? scanCollider;
    public Color liquidColor;

    /// <summary>The pouring angle, in degrees.</summary>
    public float rotation;

    protected bool isPouringSoundPlayed;
    protected Quaternion fromRotation;
    protected Quaternion toRotation;
    protected ContactFilter filter;
    protected readonly Collider2D[] scannedColliders = new Collider2D[5];

    /// <summary>Room for the jug's own boxes too, which the scan passes over.</summary>
    private readonly Collider2D[] overlaps = new Collider2D[32];
    protected IOLiquidCarrier? filledLiquidCarrier;

    /// <summary>Filled on this approach: it is not filled again until the spout has left it.</summary>
    protected IOLiquidCarrier? toFill;

    public override void Init()
    {
        base.Init();
        if (liquidColor.A == 0)
            liquidColor = liquidColor.WithAlpha(1);
        pourSound = iSystem.Audio.GetAudioKey(pourSound, DefaultPourSound);
        onReleaseFilter.AddInteractors(ID.GLASS, ID.WALL);
        filter = new ContactFilter();
        ResetFiller();
        scanCollider?.Node.SetActive(false);
        fromRotation = Node.Rotation;
        toRotation = Angles.ToRotation(rotation);
    }

    public override void IUpdate()
    {
        base.IUpdate();
        if (IsSelected)
            Fill(GetLiquidCarrier());
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        var owner = base.OnPointerDown(worldPoint, pointerId);
        if (owner != null)
            scanCollider?.Node.SetActive(true);
        return owner;
    }

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId)
    {
        if (pointerId == draggingPointerId)
        {
            ResetFiller();
            scanCollider?.Node.SetActive(false);
        }
        return base.OnPointerUp(worldPoint, pointerId);
    }

    public IEntity GetEntity() => this;

    public Color GetLiquidColor() => liquidColor;

    /// <summary>The first carrier under the spout.</summary>
    protected virtual IOLiquidCarrier? GetLiquidCarrier()
    {
        foreach (var entity in ScannedEntities())
            if (entity is IOLiquidCarrier carrier)
                return carrier;
        return null;
    }

    /// <summary>What the scan collider overlaps, in the order the query gives.</summary>
    protected IEnumerable<IEntity> ScannedEntities()
    {
        if (scanCollider == null || !scanCollider.IsActiveAndEnabled)
            yield break;
        var found = Colliders.Overlapping(scanCollider, overlaps, filter);
        var count = 0;
        for (var i = 0; i < found && count < scannedColliders.Length; i++)
            if (!overlaps[i].Node.IsAtOrBelow(Node))
                scannedColliders[count++] = overlaps[i];
        for (var i = 0; i < count; i++)
            if (GetISystem()?.GetIEntityByInstanceId(scannedColliders[i].InstanceId) is { } entity && entity != this)
                yield return entity;
    }

    /// <summary>Turns from where the picture is towards a target, by at most <see cref="TurnStep"/> degrees.</summary>
    protected Quaternion StepTowards(Quaternion target)
    {
        var current = renderer?.Node.Rotation ?? Quaternion.Identity;
        var dot = Math.Min(MathF.Abs(Quaternion.Dot(current, target)), 1);
        var angle = dot > SameTurn ? 0 : float.RadiansToDegrees(2 * MathF.Acos(dot));
        return angle == 0 ? target : Quaternion.Slerp(current, target, Math.Min(1, TurnStep / angle));
    }

    protected void ResetFiller() => renderer?.Node.LocalRotation = Quaternion.Identity;

    private void Fill(IOLiquidCarrier? carrier)
    {
        Quaternion turned;
        if (carrier == null)
        {
            turned = StepTowards(fromRotation);
            toFill = null;
            // Only its own pouring is cut short: the scene's other sounds play on.
            if (isPouringSoundPlayed)
                iSystem.Audio.Stop();
            isPouringSoundPlayed = false;
        }
        else if (carrier != toFill)
        {
            turned = StepTowards(toRotation);
            if (Quaternion.Dot(turned, toRotation) > SameTurn)
            {
                carrier.FillLiquid(this, 0);
                toFill = carrier;
                if (carrier is IOGlass glass)
                    StartRoutine(glass.FillIt());
            }
            if (!isPouringSoundPlayed)
            {
                iSystem.Audio.PlayOneShot(pourSound, 1);
                isPouringSoundPlayed = true;
            }
        }
        else
            turned = StepTowards(fromRotation);
        renderer?.Node.Rotation = turned;
    }
}
