namespace Fablewick.MonsterHouse;

/// <summary>A blind or curtain that each tap slides to its shown or its hidden place, in two seconds.</summary>
public class IOWindowLerp : IObject
{
    /// <summary>Of the whole way, a second.</summary>
    private const float Speed = 0.5f;

    /// <summary>Where the window is when hidden, and when shown.</summary>
    public Vector3 from;
    public Vector3 to;
    public Node window = null!;

    private bool isShowing;
    private Routine? moving;

    public override void Init() => id = ID.EMPTY;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        isShowing = !isShowing;
        Log.Debug($"isShowing pressed {isShowing}");
        moving?.Stop();
        moving = StartRoutine(isShowing ? MoveTo(window.Position, to) : BackTo(from, window.Position));
        return true;
    }

    private IEnumerator MoveTo(Vector3 from, Vector3 to) => Slide(from, to);

    private IEnumerator BackTo(Vector3 to, Vector3 from) => Slide(from, to);

    private IEnumerator Slide(Vector3 start, Vector3 target)
    {
        for (var p = 0f; p <= 1; p += Speed * Clock.Delta)
        {
            window.Position = start + (target - start) * p;
            yield return null;
        }
    }
}
