namespace Character;

/// <summary>Has no behaviour of its own: its entry is stored and written back unchanged.</summary>
public sealed class BodyColorHandler : SkinHandler
{
    protected override (string, SpriteRenderer?)[] Slots => [];
}
