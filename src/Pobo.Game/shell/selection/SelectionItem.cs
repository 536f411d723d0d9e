namespace Core.Enitites;

/// <summary>
/// A picture on a selection screen that answers a tap and is never picked up. It bounces at once and leaves a moment
/// later, so that a child sees her tap land before the loading panel comes.
/// </summary>
public abstract class SelectionItem : IObject
{
    private const float ShowTapSeconds = 0.3f;

    public string tapSound = "pop";

    /// <summary>With the states "tap" and, for an item that cannot open yet, "nope".</summary>
    public Animator? animator;

    public override void Init()
    {
        isStatic = true;
        animator ??= Node.Get<Animator>();
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) => null;

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) => null;

    /// <summary>Only the first finger and the mouse select.</summary>
    protected static bool IsFirstPointer(int pointerId) => pointerId <= 0;

    protected void Answer(string state, string? sound)
    {
        if (animator?.HasState(state) == true)
            animator.Play(state);
        PlaySound(sound);
    }

    protected void Open(string sceneName, JSONNode record)
    {
        Answer("tap", tapSound);
        CallAfter(ShowTapSeconds, () => GameManager_2.LoadScene(sceneName, record));
    }
}
