namespace Pobo.Engine;

/// <summary>What its node and those below it show is seen, and takes pointers, only inside its rectangle.</summary>
[Requires(typeof(UiRect))]
public class UiClip : SortingGroup
{
    public UiRect Rect => field ??= Node.Need<UiRect>();

    internal override bool KeepsTreeOrder => true;

    internal override void Draw(Painter painter)
    {
        painter.Canvas.Save();
        painter.Enter(Node.LocalToWorld);
        painter.Canvas.ClipRect(Rect.Rect.ToSkia());
        base.Draw(painter);
        painter.Canvas.Restore();
    }

    internal override Drawable? Pick(Vector2 point) => Rect.Contains(point) ? base.Pick(point) : null;
}
