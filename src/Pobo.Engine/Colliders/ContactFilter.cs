namespace Pobo.Engine;

/// <summary>Narrows a query. The default lets everything through.</summary>
public readonly record struct ContactFilter(string? Layer = null, bool SkipTriggers = false)
{
    internal bool Admits(Collider2D collider) =>
        (Layer == null || collider.Node.Layer == Layer) && !(SkipTriggers && collider.IsTrigger);
}
