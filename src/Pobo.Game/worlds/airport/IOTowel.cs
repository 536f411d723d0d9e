namespace Fablewick.Airport2;

/// <summary>A towel: unfolded while it is carried, folded where it is put down, and stacked on another towel.</summary>
public class IOTowel : IOSimple
{
    /// <summary>A towel on another lies just in front of it.</summary>
    private const float StackGap = 0.01f;

    public Node open = null!;
    public Node close = null!;

    [Transient]
    public BoxCollider2D openCol = null!;

    [Transient]
    public BoxCollider2D closeCol = null!;

    public override void Init()
    {
        base.Init();
        id = ID.TOWEL;
        // Without the towel among them, a towel would never be offered another to lie on.
        onReleaseFilter.AddInteractors(ID.CHARACTER, ID.TOWEL);
        (openCol, closeCol) = (open.Need<BoxCollider2D>(), close.Need<BoxCollider2D>());
        // They only give the two shapes.
        openCol.Enabled = closeCol.Enabled = false;
        CloseTowel();
    }

    public void CloseTowel() => Show(close, closeCol, open);

    public void OpenTowel() => Show(open, openCol, close);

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
        if (interactor.id == ID.SIMPLE)
            OpenTowel();
        else
            CloseTowel();
        return towelStack(interactor) || interactor.OnHandleInteractee(this);
    }

    /// <summary>
    /// A towel let go in the lower part of its holder lies on the towel below it, and goes where that one goes. On the way
    /// back into the scene, one that was left lying on another is put back there, wherever it is.
    /// </summary>
    public bool towelStack(IEntity interactor)
    {
        if (interactor.id != ID.TOWEL || interactor.Node.IsAtOrBelow(Node) || Node.Parent is not { } parent)
            return false;
        var onTop = interactor.Node.Position + new Vector3(0, interactor.Width * 0.5f, -StackGap);
        if (iSystem.IsRestoring ? WasLeftElsewhere(this, onTop) : Position.Y >= parent.Position.Y)
            return false;
        Log.Debug($"intercator.id --------------------------------------------------------- {interactor.id}");
        SetParent(interactor);
        Position = onTop;
        return true;
    }

    private void Show(Node shown, BoxCollider2D shape, Node hidden)
    {
        hidden.SetActive(false);
        shown.SetActive(true);
        var offset = shown.LocalPosition.XY + shape.Offset;
        (MainCollider.Size, MainCollider.Offset) = (shape.Size, offset);
        if (TouchCollider is BoxCollider2D touch)
            (touch.Size, touch.Offset) = (shape.Size, offset);
    }
}
