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
        var options = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        Content.Preparation = Content.Preparation.ContinueWith(
            _ => Parallel.ForEach(assets, options, asset => asset.Prepare(density)),
            TaskScheduler.Default
        );
    }

    /// <summary>Frees the pixels and samples of every asset that the loaded scenes do not refer to.</summary>
    public static Operation ReleaseUnused()
    {
        var used = Used();
        foreach (var entry in Content.Entries)
            if (entry.Loaded is { } asset && !used.Contains(asset))
                asset.Release();
        Runtime.Current.Textures.FreeUnheld();
        NativeHeap.GiveBack();
        return new Operation { IsDone = true };
    }

    private static HashSet<Asset> Used()
    {
        var scenes = Runtime.Current.Scenes;
        return AuthoredFields.AssetsReachedFrom(scenes.Loaded.Append(scenes.Kept).SelectMany(scene => scene.Roots));
    }
}
