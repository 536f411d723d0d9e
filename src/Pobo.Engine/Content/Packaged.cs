namespace Pobo.Engine;

/// <summary>The assets that came with the game, by name alone, whichever bundle holds them.</summary>
public static class Packaged
{
    private static ContentLibrary Content => Runtime.Current.Content;

    /// <summary>None when there is no such asset. For a template, ask for <see cref="Node"/> or a component of its root.</summary>
    public static T? Load<T>(string? name)
        where T : class => string.IsNullOrEmpty(name) ? null : Content.Find(typeof(T), name)?.Load<T>();

    /// <summary>
    /// Starts making the pixels and samples of all that the loaded scenes may show or play, on other threads, so that
    /// nothing stalls when it first appears. Nobody needs to wait for it. A game that is not drawn skips it.
    /// </summary>
    public static void PrepareUsed()
    {
        var density = Runtime.Current.Painter.Density;
        if (density == 0)
            return;
        var assets = Used();
        Content.Preparation = Content.Preparation.ContinueWith(
            _ => Parallel.ForEach(assets, HalfTheCores(), asset => asset.Prepare(density)),
            TaskScheduler.Default
        );
    }

    /// <summary>
    /// Starts making, on other threads, the pixels of the vector sprites that the switched-on part of a tree holds, at
    /// the size at which the main camera would show them where the tree stands now. The frame that then first shows the
    /// tree only has to draw them. Nobody needs to wait for it. A game that is not drawn skips it.
    /// </summary>
    public static void PrepareShown(Node root) => new ShownLater(root, Scale(root.LocalToWorld)).Start();

    /// <summary>How many times its own size a node is shown in the world, along its longer axis.</summary>
    public static float WorldSize(Node node) => Scale(node.LocalToWorld);

    /// <summary>
    /// Frees the pixels and samples of every asset that the loaded scenes do not refer to. The pixels of sprites are
    /// freed on another thread, and then the C library gives its free pages back to the system.
    /// </summary>
    public static Operation ReleaseUnused()
    {
        var used = Used();
        foreach (var entry in Content.Entries)
            if (entry.Loaded is { } asset && !used.Contains(asset))
                asset.Release();
        Runtime.Current.Textures.FreeUnheld();
        Content.FreeGivenUp();
        return new Operation { IsDone = true };
    }

    /// <summary>Half the cores, so that the game's own thread keeps one.</summary>
    internal static ParallelOptions HalfTheCores() =>
        new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };

    /// <summary>How many times its own size a transform makes a thing, along its longer axis.</summary>
    internal static float Scale(Matrix3x2 m) =>
        MathF.Sqrt(Math.Max(m.M11 * m.M11 + m.M12 * m.M12, m.M21 * m.M21 + m.M22 * m.M22));

    private static HashSet<Asset> Used()
    {
        var scenes = Runtime.Current.Scenes;
        return AuthoredFields.AssetsReachedFrom(scenes.Loaded.Append(scenes.Kept).SelectMany(scene => scene.Roots));
    }
}
