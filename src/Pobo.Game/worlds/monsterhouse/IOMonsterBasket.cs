namespace Fablewick.MonsterHouse;

/// <summary>A basket with a lid that a tap opens and shuts. What is inside can be taken only while it is open.</summary>
public class IOMonsterBasket : IOBasket
{
    public Animator? animator;
    public string? basketOpenSound;
    public string? basketCloseSound;

    private bool flag;
    private BoxCollider2D? OpenBasketCollider;
    private BoxCollider2D? CloseBasketCollider;

    public override void Init()
    {
        base.Init();
        animator ??= Node.Get<Animator>();
        OpenBasketCollider = Node.Find("OpenBasketCollider")?.Get<BoxCollider2D>();
        CloseBasketCollider = Node.Find("CloseBasketCollider")?.Get<BoxCollider2D>();
        MainCollider.Enabled = false;
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        flag = !flag;
        BasketLidAnim(flag);
        return true;
    }

    /// <summary>
    /// Shut, it does not catch its contents as they settle; those that a starting file gives no depth lie in it at its
    /// slot's, in front of its back and behind its front, and not somewhere behind the room.
    /// </summary>
    public override void FromJSON(JSONNode node)
    {
        base.FromJSON(node);
        foreach (var content in Child.Where(content => content.Exists() && !content.HasSavedDepth))
            content.Position = content.Position.SetZ(slot.Position.Z);
        CheckChildrenColliders(flag);
    }

    private void BasketLidAnim(bool open)
    {
        if (animator == null)
            return;
        if (open)
        {
            PlayAnimationSound(basketOpenSound);
            animator.Play("OpenBasket");
            SetTouchAndMainColliders(OpenBasketCollider, true);
        }
        else
        {
            PlayAnimationSound(basketCloseSound);
            animator.Play("CloseBasket");
            SetTouchAndMainColliders(CloseBasketCollider, false);
        }
        CheckChildrenColliders(open);
    }

    private void PlayAnimationSound(string? sound)
    {
        if (!string.IsNullOrEmpty(sound))
            PlaySound(sound);
    }

    private void SetTouchAndMainColliders(BoxCollider2D? shape, bool flag)
    {
        if (shape != null)
            TouchCollider.CopyFrom(shape);
        MainCollider.Enabled = flag;
    }

    private void CheckChildrenColliders(bool flag)
    {
        foreach (var content in Child.Where(content => content.Exists()))
            content.TouchCollider.Enabled = content.MainCollider.Enabled = flag;
    }
}
