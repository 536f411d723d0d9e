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

    /// <summary>Frames until the blink that is showing ends; 0 while none is.</summary>
    private int blinkLeft;
    private int blinkFrames = -1;

    public override void Init() => isStatic = true;

    public override void IUpdate()
    {
        if (blinkLeft > 0 && --blinkLeft == 0)
            blink!.SetActive(false);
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

    /// <summary>Shows the blink for the length of its clip, counted in frames so that blinking allocates nothing.</summary>
    private void Blink(Node blink)
    {
        blink.SetActive(true);
        if (blinkFrames < 0)
            blinkFrames = Math.Max(1, Clock.StepsIn(blink.Get<Animator>()?.CurrentClipLength() ?? 0));
        blinkLeft = blinkFrames;
    }
}
