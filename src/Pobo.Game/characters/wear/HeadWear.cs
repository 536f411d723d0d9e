namespace Character;

public class HeadWear : Accessory
{
    /// <summary>
    /// How far above the top of a character a hat let go may rest and still be put on: hair and ears stand out above
    /// the character's box, and a hat set down on them touches the box no more.
    /// </summary>
    private const float ReachAboveHead = 0.9f;

    /// <summary>How far below a shelf's top the brim of a hat resting on it may lie.</summary>
    private const float ShelfLeeway = 0.1f;

    public override void Init()
    {
        base.Init();
        id = ID.HEAD_WEAR;
        onReleaseFilter.RemoveInteractors(ID.CHARACTER_HAND);
    }

    /// <summary>Let go resting on a head, it is worn, as it is when let go on the face.</summary>
    public override void OnReleased()
    {
        if (!IsWorn && !isStatic && HeadBelow() is { } wearer && OnHandleInteractor(wearer))
        {
            hoverInteractor = null;
            PlaySound("release");
            return;
        }
        base.OnReleased();
    }

    /// <summary>The frontmost character whose top is just below the hat's brim, with the hat's middle over it.</summary>
    private CharacterBehaviour? HeadBelow()
    {
        // What is restored keeps the place it was saved in.
        if (GetISystem() is not { IsRestoring: false } hub || !onReleaseFilter.IsMatch(ID.CHARACTER))
            return null;
        var (brim, middle) = (Bottom, MainCollider.Bounds.Center.X);
        CharacterBehaviour? best = null;
        foreach (var character in hub.Node.GetAllInChildren<CharacterBehaviour>())
        {
            if (character.inPalette || !character.Node.IsActive || !character.MainCollider.Enabled)
                continue;
            var box = character.MainCollider.Bounds;
            if (brim < box.Max.Y || brim > box.Max.Y + ReachAboveHead || middle < box.Min.X || middle > box.Max.X)
                continue;
            if (IsShelfBetween(hub, box.Max.Y, brim, middle))
                continue;
            if (best == null || character.Position.Z < best.Position.Z)
                best = character;
        }
        return best;
    }

    /// <summary>
    /// A shelf or table top that the hat may be let go on, under its middle, above the head and no higher than the brim:
    /// the hat rests on it.
    /// </summary>
    private bool IsShelfBetween(InteractiveSystem hub, float head, float brim, float middle) =>
        hub
            .Node.GetAllInChildren<IEGroundSurface>()
            .Any(surface =>
                (surface is { id: not ID.GROUND } or IETableTop)
                && onReleaseFilter.IsMatch(surface.id)
                && surface.Node.IsActive
                && surface.MainCollider.Enabled
                && surface.Top > head
                && surface.Top <= brim + ShelfLeeway
                && middle >= surface.MainCollider.Bounds.Min.X
                && middle <= surface.MainCollider.Bounds.Max.X
            );
}
