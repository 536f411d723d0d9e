namespace Fablewick.MonsterHouse;

/// <summary>A simpler washing machine: each tap shows its next door, and shut with a towel inside it washes.</summary>
public class IOWM : IObject
{
    /// <summary>Where a towel goes in; a guide for drawing only.</summary>
    public Vector3 holdPoint;

    /// <summary>A picture for each state; the first is shut.</summary>
    public Node[] states = [];
    public Node? animObject;
    public Node? stillObject;
    public Vector2 openColliderOffset;
    public Vector2 openColliderSize;

    [Transient]
    public IOTowel? towel;

    private int currentState;
    private Vector2 closeColliderOffset;
    private Vector2 closeColloderSize;
    private Animator? anim;

    public override void Init()
    {
        id = ID.WASHING_MACHINE;
        MainCollider.Enabled = false;
        anim = animObject?.Get<Animator>();
        closeColliderOffset = TouchCollider.Offset;
        closeColloderSize = (TouchCollider as BoxCollider2D)?.Size ?? Vector2.Zero;
    }

    public override bool OnHandleInteractee(IObject interactee) => false;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        TryPlayAnimation();
        return true;
    }

    public void TryPlayAnimation()
    {
        currentState++;
        if (states.Length > 0)
        {
            currentState %= states.Length;
            for (var i = 0; i < states.Length; i++)
                states[i].SetActive(i == currentState);
        }
        if (currentState != 0)
            return;
        SetTouchCollider(closeColliderOffset, closeColloderSize);
        MainCollider.Enabled = false;
        if (!IsHolder())
            return;
        SetAllActive(false);
        anim?.Play("washinMachineAnim");
        StartRoutine(Wait(anim?.CurrentClipLength() ?? 0));
    }

    public void SetTouchCollider(Vector2 offset, Vector2 size)
    {
        TouchCollider.Offset = offset;
        (TouchCollider as BoxCollider2D)?.Size = size;
    }

    /// <summary>Whether a towel lies directly in it.</summary>
    public bool IsHolder() => Node.Children.Any(child => child.Get<IOTowel>() != null);

    public void SetAllActive(bool status)
    {
        SetTouchCollider(openColliderOffset, openColliderSize);
        MainCollider.Enabled = status;
        stillObject?.SetActive(status);
        animObject?.SetActive(!status);
    }

    private IEnumerator Wait(float sec)
    {
        yield return global::Pobo.Engine.Wait.Seconds(sec);
        TryPlayAnimation();
    }
}
