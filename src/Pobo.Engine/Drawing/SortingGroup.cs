namespace Pobo.Engine;

/// <summary>Its node and all below it are sorted among themselves, and take one place in the order around them.</summary>
public class SortingGroup : Drawable
{
    internal DrawList Members { get; } = new();

    /// <summary>Whether the members are drawn in tree order, whatever their depth, as UI is.</summary>
    internal virtual bool KeepsTreeOrder => false;

    /// <summary>Whether the group lies over the screen, in the space that <see cref="Screen.ToOverlay"/> leads to.</summary>
    internal virtual bool IsOverlay => false;

    internal override void Draw(Painter painter) => Members.Draw(painter);

    internal override Drawable? Pick(Vector2 point) => Members.Pick(point);
}
