namespace Fablewick.StoneAge;

/// <summary>
/// A spear: it is carried upright and stands so in the rack or a hand, and lies down wherever else it is let go. Its
/// picture is the child "Pole", drawn upright, which is turned to lie; the boxes turn with it.
/// </summary>
public class IOStoneSpear : IOSimple
{
    /// <summary>Below this a lying spear would be hard to catch with a finger.</summary>
    private const float TouchThickness = 1.3f;

    private Node? pole;
    private Vector2 uprightSize;
    private Vector2 uprightOffset;

    public bool IsLying { get; private set; }

    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.SPEARSHELF);
        pole = Node.Find("Pole");
        if (MainCollider is BoxCollider2D box)
            (uprightSize, uprightOffset) = (box.Size, box.Offset);
        Pose(false);
    }

    public override void OnSelected()
    {
        Lie(false);
        base.OnSelected();
    }

    /// <summary>Each receiver is offered the spear as it will rest there, so that it lands on its side or its foot.</summary>
    public override bool OnHandleInteractor(IEntity interactor)
    {
        Lie(!StandsUpIn(interactor));
        return base.OnHandleInteractor(interactor);
    }

    /// <summary>Also one that falls into the rack from above stands up.</summary>
    public override void SetParent(IEntity? parent, Node? parentTransform = null)
    {
        if (parent != null && StandsUpIn(parent))
            Lie(false);
        base.SetParent(parent, parentTransform);
    }

    private static bool StandsUpIn(IEntity holder) => holder.id is ID.SPEARSHELF or ID.CHARACTER_HAND;

    private void Lie(bool lying)
    {
        if (lying != IsLying)
            Pose(lying);
    }

    private void Pose(bool lying)
    {
        if (pole == null || MainCollider is not BoxCollider2D main)
            return;
        IsLying = lying;
        pole.LocalAngle = lying ? -90 : 0;
        var (size, offset) = lying
            ? (new Vector2(uprightSize.Y, uprightSize.X), new Vector2(uprightOffset.Y, uprightOffset.X))
            : (uprightSize, uprightOffset);
        (main.Size, main.Offset) = (size, offset);
        if (InteracteeCollider is BoxCollider2D reach)
            (reach.Size, reach.Offset) = (size, offset);
        if (TouchCollider is BoxCollider2D touch)
            (touch.Size, touch.Offset) = (Vector2.Max(size, new Vector2(TouchThickness)), offset);
    }
}
