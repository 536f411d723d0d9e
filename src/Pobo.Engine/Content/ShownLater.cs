namespace Pobo.Engine;

/// <summary>
/// The vector sprites that a tree will show once it stands somewhere else, or at another size: a template, or a tree
/// that is switched off. <see cref="Start"/> makes their pixels on other threads, at the size at which the main camera
/// will show them, so that the frame that first shows the tree only has to draw them. A game that is not drawn skips it.
/// </summary>
public sealed class ShownLater
{
    private readonly List<(SvgSprite Sprite, float Shown)> sprites = [];
    private readonly float density;
    private readonly float perUnit;
    private readonly float toWorld;

    /// <param name="root">Its switched-on part is gathered.</param>
    /// <param name="worldSize">How many times its own size the root will be shown in the world.</param>
    public ShownLater(Node root, float worldSize)
    {
        density = Runtime.Current.Painter.Density;
        perUnit = Camera.Main is { } camera ? density * Camera.NormalSize / camera.OrthographicSize : 0;
        var own = Packaged.Scale(root.LocalToWorld);
        toWorld = own == 0 ? 0 : worldSize / own;
        if (perUnit > 0)
            Gather(root, 1);
    }

    /// <summary>A tree that will be put under a node of the root, at its origin and its own size, such as a hat.</summary>
    public ShownLater Add(Node tree, Node under)
    {
        var own = Packaged.Scale(tree.LocalToWorld);
        if (perUnit > 0 && own > 0)
            Gather(tree, Packaged.Scale(under.LocalToWorld) / own);
        return this;
    }

    /// <summary>A sprite that a node of the root will show instead of its own, such as a piece of clothing.</summary>
    public ShownLater Add(Sprite? sprite, Node? shownBy)
    {
        if (perUnit > 0 && sprite is SvgSprite svg && shownBy != null)
            sprites.Add((svg, ShownAt(shownBy.LocalToWorld)));
        return this;
    }

    public void Start()
    {
        if (sprites.Count == 0)
            return;
        var (all, at) = (sprites.ToArray(), density);
        var content = Runtime.Current.Content;
        content.Preparation = content.Preparation.ContinueWith(
            _ => Parallel.ForEach(all, Packaged.HalfTheCores(), each => each.Sprite.RasterFor(at, each.Shown)),
            TaskScheduler.Default
        );
    }

    private float ShownAt(Matrix3x2 placement) => perUnit * toWorld * Packaged.Scale(placement);

    /// <param name="factor">From the size at which the node stands now to that at which it will stand in the root.</param>
    private void Gather(Node node, float factor)
    {
        foreach (var component in node.Components)
            if (component is ISpriteHolder { Sprite: SvgSprite sprite })
                sprites.Add((sprite, factor * ShownAt(node.LocalToWorld)));
        foreach (var child in node.Children)
            if (child.ActiveSelf)
                Gather(child, factor);
    }
}
