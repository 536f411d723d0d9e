namespace Fablewick.Airport2;

/// <summary>A towel: unfolded while it is carried, folded where it is put down, and stacked on another towel.</summary>
public class IOTowel : IOFoldingTowel
{
    /// <summary>A towel on another lies just in front of it.</summary>
    private const float StackGap = 0.01f;

    /// <summary>A plain thing that takes the towel lets it lie unfolded.</summary>
    protected override int UnfoldsOn => ID.SIMPLE;

    public override void Init()
    {
        base.Init();
        id = ID.TOWEL;
        // Without the towel among them, a towel would never be offered another to lie on.
        onReleaseFilter.AddInteractors(ID.CHARACTER, ID.TOWEL);
        // The boxes of the two looks only give their shapes.
        open.Need<BoxCollider2D>().Enabled = close.Need<BoxCollider2D>().Enabled = false;
    }

    protected override bool HandOver(IEntity interactor) =>
        towelStack(interactor) || interactor.OnHandleInteractee(this);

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
}
