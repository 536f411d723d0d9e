namespace Character;

/// <summary>Clothes that lie folded, and unfold while they are carried. No hand takes them.</summary>
public abstract class FoldedWear : IOSimple
{
    /// <summary>The first at or below the node, unless content names another.</summary>
    public SpriteRenderer? renderer;

    /// <summary>The renderer's own sprite, unless content gives another.</summary>
    public Sprite? folded;
    public Sprite? hanged;

    public override void Init()
    {
        base.Init();
        onReleaseFilter.RemoveInteractors(ID.CHARACTER_HAND);
        renderer ??= Node.GetInChildren<SpriteRenderer>();
        renderer?.Sprite = folded ??= renderer.Sprite;
    }

    public override void OnSelected()
    {
        base.OnSelected();
        Unfold();
    }

    public override void OnReleased()
    {
        base.OnReleased();
        renderer?.Sprite = folded;
    }

    protected virtual void Unfold() => renderer?.Sprite = hanged ?? folded;
}
