namespace Core.Entities;

/// <summary>A piece of the room: it is carried about in create mode, and in play mode pointers pass through it.</summary>
public abstract class IOFixture : IObject
{
    protected virtual bool IsFixed => isStatic;

    public override void Init() => onReleaseFilter.AddInteractors(ID.GROUND, ID.WALL);

    public override void InitInCreateMode() => isStatic = false;

    public override void InitInPlayMode() => isStatic = true;

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId) =>
        IsFixed ? null : base.OnPointerDown(worldPoint, pointerId);

    public override IObject? OnPointerDrag(Vector2 worldPoint, int pointerId) =>
        IsFixed ? null : base.OnPointerDrag(worldPoint, pointerId);

    public override IObject? OnPointerUp(Vector2 worldPoint, int pointerId) =>
        IsFixed ? null : base.OnPointerUp(worldPoint, pointerId);
}
