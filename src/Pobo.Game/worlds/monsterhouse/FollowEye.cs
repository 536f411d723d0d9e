namespace Fablewick.MonsterHouse;

/// <summary>An eye in the wall. Its pupil follows the finger, and it blinks every so often.</summary>
public class FollowEye : IObject
{
    private const int FramesBetweenBlinks = 200;

    /// <summary>How far the pupil may go from the eye's middle.</summary>
    public float radius = 1;

    /// <summary>World units a frame.</summary>
    public float eyeSpeed = 0.1f;
    public Node eye = null!;
    public Node? blink;

    private int counter;
    private float clipLen = -1;

    /// <summary>Hides the blink that is showing.</summary>
    private TimedCall blinkEnd = null!;

    public override void Init()
    {
        isStatic = true;
        blinkEnd = new TimedCall(this, HideBlink);
    }

    public override void IUpdate()
    {
        if (++counter > FramesBetweenBlinks && blink != null)
        {
            Blink(blink);
            counter = 0;
        }
        if (iSystem.iInputSystem.LastPointerEvent is not { status: not TouchStatus.Up } pointer)
            return;
        var centre = Node.Position;
        var look = iSystem.iInputSystem.GetCurrentWorldPosition(pointer.eventData.Id) - centre.XY;
        if (look.Length() > radius)
            look = look.Length() <= 1e-5f ? Vector2.Zero : Vector2.Normalize(look);
        var target = new Vector3(centre.XY + look * radius, eye.Position.Z);
        var way = target - eye.Position;
        eye.Position = way.Length() <= eyeSpeed ? target : eye.Position + Vector3.Normalize(way) * eyeSpeed;
    }

    /// <summary>
    /// Shows the blink for the length of its clip, at least a frame, with one timed call kept for its end, so that
    /// blinking allocates nothing.
    /// </summary>
    private void Blink(Node blink)
    {
        blink.SetActive(true);
        if (clipLen < 0)
            clipLen = blink.Get<Animator>()?.CurrentClipLength() ?? 0;
        blinkEnd.Start(Math.Max(clipLen, Clock.Delta));
    }

    private void HideBlink() => blink?.SetActive(false);
}
