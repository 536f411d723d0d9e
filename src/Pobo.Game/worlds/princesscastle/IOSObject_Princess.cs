namespace PrincessCastle;

/// <summary>
/// The castle's plain thing: it also goes onto the castle's tables, into its baskets, onto its cutting boards and onto
/// the wardrobe rail, and keeps a handle on its picture for the order in which it is drawn.
/// </summary>
public class IOSObject_Princess : IOSimple
{
    [Transient]
    public SpriteRenderer? spriteRenderer;

    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.TABLE_SHELF, ID.BASKET_CONTAINER, ID.CHOPPING_PAD, ID.CLOTH_WARDROBE);
        spriteRenderer = Node.GetInChildren<SpriteRenderer>();
    }

    public override void OnSelected()
    {
        base.OnSelected();
        spriteRenderer?.SortingOrder = 0;
    }

    /// <summary>Drawn above (1) or below (-1) the things of its depth, for a drawer or a holder that it sits in.</summary>
    public void SetSortingOrder(int order) => spriteRenderer?.SortingOrder = order;
}
