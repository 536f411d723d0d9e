namespace Character;

/// <summary>Lying down, with a touch box to match.</summary>
public sealed class CharacterStateSleep : CharacterState
{
    private static readonly Vector2 LyingSize = new(6.52f, 2.82f);
    private static readonly Vector2 LyingOffset = new(-0.66f, 1.22f);

    private Vector2 originalSize;
    private Vector2 originalOffset;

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
    }

    public override void OnExit(IState? next, bool isPlaying)
    {
        base.OnExit(next, isPlaying);
        (TouchBox.Size, TouchBox.Offset) = (originalSize, originalOffset);
        character.currentBed = null;
    }
}
