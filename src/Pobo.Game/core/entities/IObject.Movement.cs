namespace Core.Entities;

// Objects never jump into place: they glide, fall and bounce there.
public abstract partial class IObject
{
    private const float scalingLerpSpeed = 5;

    /// <summary>The progress at which the bounce curve first touches its end.</summary>
    private const float FirstContact = 0.36363637f;

    /// <summary>From higher than this a dropped object falls and bounces; from lower it glides.</summary>
    private const float FallHeight = 2;
    private const float FallStep = 0.04f;

    // A carried object rises above the finger, so that the child can see it.
    private const float LiftDelay = 0.2f;
    private const float LiftHeight = 1.5f;
    private const float LiftStep = 0.1f;

    private Routine? moveRoutine;
    private Routine? localScaleRoutine;

    public bool IsMoving => moveRoutine is { IsDone: false };

    public Vector3 LocalScale
    {
        get => Node.LocalScale;
        set
        {
            localScaleRoutine?.Stop();
            Node.LocalScale = value;
        }
    }

    /// <summary>A write grows or shrinks the object to the new scale in a fifth of a second.</summary>
    public Vector3 LocalScaleLerped
    {
        get => Node.LocalScale;
        set
        {
            localScaleRoutine?.Stop();
            if (Node.IsActive)
                localScaleRoutine = StartRoutine(ScaleTo(value));
            else
                Node.LocalScale = value;
        }
    }

    public Quaternion LocalRotation
    {
        get => Node.LocalRotation;
        set => Node.LocalRotation = value;
    }

    /// <summary>Speeds up to the end, which it reaches at half time, and then bounces back by one unit.</summary>
    public static float EaseOutSingleBounce(float start, float end, float value)
    {
        if (value < 0.5f)
            return start + (end - start) * Easing.EaseInQuad(0, 1, 2 * value);
        var bounce =
            value < 0.75f ? Easing.EaseOutQuad(0, 1, (value - 0.5f) * 4) : Easing.EaseInQuad(1, 0, (value - 0.75f) * 4);
        return end <= start ? end + bounce : end - bounce;
    }

    /// <summary>The depth changes at once, so that the drawing order is right from the first frame.</summary>
    public void MoveTo(Vector3 newPos, LerpFunction? lerpFunction = null, bool isLocal = false)
    {
        if (!IsActiveAndEnabled)
        {
            Place(newPos, isLocal);
            return;
        }
        var start = (isLocal ? LocalPosition : Position).SetZ(newPos.Z);
        Place(start, isLocal);
        StopMoving();
        moveRoutine = StartRoutine(Move(start, newPos, lerpFunction ?? LerpFunction.GetGlideFunction(), isLocal));
    }

    /// <summary>Brings the object's bottom to a height in the world, at a depth.</summary>
    public void DropTo(float worldBotton, float zOrder)
    {
        var target = PositionAfterSettingBottom(worldBotton).SetZ(zOrder);
        if (MathF.Abs(Position.Y - target.Y) <= FallHeight)
        {
            MoveTo(target);
            return;
        }
        // A move that went on beside the fall would carry the object back to where it was going before.
        StopMoving();
        moveRoutine = StartRoutine(Fall(Position, target));
    }

    /// <summary>Glides until its bottom stands on a point of its holder, however tall it is.</summary>
    public void StandAt(Vector3 localFoot) => MoveTo(localFoot.SetY(localFoot.Y + Position.Y - Bottom), isLocal: true);

    public void StopMoving() => moveRoutine?.Stop();

    /// <summary>Hides the object at its start position for a while, then lets it settle there.</summary>
    public virtual IEnumerator ResetPosition(float timeToWait)
    {
        if (isStatic)
        {
            yield return null;
            yield break;
        }
        List<Component> hidden = [.. Node.GetAllInChildren<SpriteRenderer>(), TouchCollider, MainCollider];
        hidden.ForEach(part => part.Enabled = false);
        Position = StartPosition;
        yield return Wait.Seconds(timeToWait);
        hidden.ForEach(part => part.Enabled = true);
        SetParent(null);
        OnReleased();
    }

    protected IEnumerator Elevate()
    {
        yield return Wait.Seconds(LiftDelay);
        if (!IsSelected)
            yield break;
        var from = offset.Y;
        for (var progress = 0f; ; progress = Math.Min(progress + LiftStep, 1))
        {
            offset.Y = Easing.EaseOutCirc(from, from + LiftHeight, progress);
            if (progress == 1)
                yield break;
            yield return null;
        }
    }

    private void Place(Vector3 position, bool isLocal)
    {
        if (isLocal)
            LocalPosition = position;
        else
            Position = position;
    }

    private IEnumerator Move(Vector3 start, Vector3 end, LerpFunction lerp, bool isLocal)
    {
        var soundIsDue = lerp.playGroundHitSound;
        for (var alpha = 0f; ; alpha += lerp.step)
        {
            Place(start.Lerp(end, alpha, lerp.function), isLocal);
            if (soundIsDue && alpha > FirstContact)
            {
                soundIsDue = false;
                PlayGroundHitSound();
            }
            else if (alpha >= 1)
            {
                lerp.OnFinish?.Invoke(this);
                yield break;
            }
            yield return lerp.wait;
        }
    }

    private IEnumerator Fall(Vector3 start, Vector3 end)
    {
        var hasLanded = false;
        for (var value = 0f; ; value = Math.Min(value + FallStep, 1))
        {
            if (value > 0.5f && !hasLanded)
            {
                hasLanded = true;
                PlayGroundHitSound();
            }
            var x = EaseOutSingleBounce(start.X, end.X, value < 0.5f ? value : 1);
            Position = new Vector3(x, EaseOutSingleBounce(start.Y, end.Y, value), end.Z);
            if (value == 1)
                yield break;
            yield return null;
        }
    }

    private IEnumerator ScaleTo(Vector3 to)
    {
        var from = Node.LocalScale;
        for (var alpha = 0f; ; )
        {
            alpha = Math.Min(alpha + scalingLerpSpeed * Clock.Delta, 1);
            Node.LocalScale = Vector3.Lerp(from, to, alpha);
            if (alpha == 1)
                yield break;
            yield return null;
        }
    }
}
