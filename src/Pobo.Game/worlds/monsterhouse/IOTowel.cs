namespace Fablewick.MonsterHouse;

/// <summary>A towel. It unfolds while it is carried and while it hangs on a rail, and is folded anywhere else.</summary>
public class IOTowel : IOSimple
{
    /// <summary>The unfolded and the folded picture, each with a box of its shape.</summary>
    public Node open = null!;
    public Node close = null!;

    private BoxCollider2D? openCol;
    private BoxCollider2D? closeCol;

    public override void Init()
    {
        base.Init();
        id = ID.TOWEL;
        // csharpier-ignore
        onReleaseFilter.AddInteractors(
            ID.HOLDING_ROD, ID.CHARACTER, ID.CHARACTER_MOUTH, ID.CHARACTER_HAND, ID.WASHING_MACHINE, ID.IECLOTHS_HOLDER
        );
        openCol = open.Get<BoxCollider2D>();
        closeCol = close.Get<BoxCollider2D>();
        CloseTowel();
    }

    public bool IsOpen => open.ActiveSelf;

    public void OpenTowel() => Show(open, openCol, close);

    public void CloseTowel() => Show(close, closeCol, open);

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        base.OnPointerDown(worldPoint, pointerId);
        OpenTowel();
        return this;
    }

    /// <summary>
    /// Folded before anything is asked, so that what only stops it, as a machine's front does, lets it down folded,
    /// and it lies as it will be found again.
    /// </summary>
    public override void OnReleased()
    {
        if (!isStatic)
            CloseTowel();
        base.OnReleased();
    }

    public override bool OnHandleInteractor(IEntity interactor)
    {
        if (interactor.id == ID.CHARACTER)
            return false;
        if (interactor.id == ID.HOLDING_ROD)
            OpenTowel();
        else
            CloseTowel();
        return base.OnHandleInteractor(interactor);
    }

    private void Show(Node shown, BoxCollider2D? shape, Node hidden)
    {
        hidden.SetActive(false);
        shown.SetActive(true);
        if (shape == null)
            return;
        (MainCollider.Size, MainCollider.Offset) = (shape.Size, shape.Offset);
        if (TouchCollider is BoxCollider2D touch)
            (touch.Size, touch.Offset) = (shape.Size, shape.Offset);
    }
}
