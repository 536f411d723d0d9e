namespace Character;

/// <summary>Makes its wearer vanish. Its animator has the states "anim0" and, once the wearer has gone, "anim1".</summary>
public sealed class HeadWearSpecial : HeadWear
{
    public override void Init()
    {
        base.Init();
        id = ID.HEAD_WEAR_SPECIAL;
    }

    public override void SetSortingOrder(int order) =>
        Node.GetAllInChildren<SpriteRenderer>(includeInactive: true).ForEach(renderer => renderer.SortingOrder = order);
}
