namespace Character;

/// <summary>Lying down, with a touch box to match, and a body that takes clothes from head to toe.</summary>
public sealed class CharacterStateSleep : CharacterState
{
    private static readonly Vector2 LyingSize = new(6.52f, 2.82f);
    private static readonly Vector2 LyingOffset = new(-0.66f, 1.22f);

    /// <summary>The box of the lying body, in a bed that faces right; a bed the other way round mirrors it.</summary>
    public Vector2 bodySize;
    public Vector2 bodyOffset;

    private Vector2 originalSize;
    private Vector2 originalOffset;
    private (Vector2 Size, Vector2 Offset)? standingBody;

    private BoxCollider2D TouchBox => (BoxCollider2D)character.TouchCollider;

    public override void OnInit(IObject? parent, bool isPlaying)
    {
        var box = Node.Need<BoxCollider2D>();
        (box.Size, box.Offset) = (LyingSize, LyingOffset);
        touchCollider = box;
        base.OnInit(parent, isPlaying);
    }

    public override void OnEnter(IState? previous, bool isPlaying)
    {
        (originalSize, originalOffset) = (TouchBox.Size, TouchBox.Offset);
        base.OnEnter(previous, isPlaying);
        if (bodySize == Vector2.Zero || character.MainCollider is not BoxCollider2D body)
            return;
        standingBody ??= (body.Size, body.Offset);
        var facing = character.currentBed is { rightOriented: true } ? 1 : -1;
        (body.Size, body.Offset) = (bodySize, bodyOffset with { X = bodyOffset.X * facing });
    }

    public override void OnExit(IState? next, bool isPlaying)
    {
        base.OnExit(next, isPlaying);
        (TouchBox.Size, TouchBox.Offset) = (originalSize, originalOffset);
        if (standingBody is var (size, offset) && character.MainCollider is BoxCollider2D body)
            (body.Size, body.Offset) = (size, offset);
        standingBody = null;
        character.currentBed = null;
    }
}
