namespace Core.Entities;

/// <summary>
/// A towel with two looks: unfolded while it is carried, and folded where it is put down, unless what takes it hangs it
/// up. Each look is a child node whose box gives the towel its shape in that look.
/// </summary>
public abstract class IOFoldingTowel : IOSimple
{
    /// <summary>The unfolded and the folded picture, each with a box of its shape.</summary>
    public Node open = null!;
    public Node close = null!;

    [Transient]
    public BoxCollider2D? openCol;

    [Transient]
    public BoxCollider2D? closeCol;

    public bool IsOpen => open.ActiveSelf;

    /// <summary>The kind of receiver on which the towel stays unfolded, as a rail it hangs on.</summary>
    protected abstract int UnfoldsOn { get; }

    /// <summary>It starts folded.</summary>
    public override void Init()
    {
        base.Init();
        (openCol, closeCol) = (open.Get<BoxCollider2D>(), close.Get<BoxCollider2D>());
        CloseTowel();
    }

    public void OpenTowel() => Show(open, openCol, close);

    public void CloseTowel() => Show(close, closeCol, open);

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        base.OnPointerDown(worldPoint, pointerId);
        OpenTowel();
        return this;
    }

    /// <summary>A towel is never given to a character this way.</summary>
    public override bool OnHandleInteractor(IEntity interactor)
    {
        if (interactor.id == ID.CHARACTER)
            return false;
        if (interactor.id == UnfoldsOn)
            OpenTowel();
        else
            CloseTowel();
        return HandOver(interactor);
    }

    /// <summary>Offers the towel, in its new look, to what it was let go over.</summary>
    protected virtual bool HandOver(IEntity interactor) => base.OnHandleInteractor(interactor);

    private void Show(Node shown, BoxCollider2D? shape, Node hidden)
    {
        hidden.SetActive(false);
        shown.SetActive(true);
        if (shape == null)
            return;
        var offset = shown.LocalPosition.XY + shape.Offset;
        (MainCollider.Size, MainCollider.Offset) = (shape.Size, offset);
        if (TouchCollider is BoxCollider2D touch)
            (touch.Size, touch.Offset) = (shape.Size, offset);
    }
}
