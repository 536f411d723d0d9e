/*
 * Queues scene changes until FinishPendingChanges carries them out; Load and Unload return an
 * unfinished operation at once. Open builds the new scene and, unless it is additive, closes the
 * others. Close moves Active off the scene it removes and keeps Loaded from staying empty.
 */
namespace Pobo.Engine;

/// <summary>The state behind <see cref="Scenes"/>.</summary>
internal sealed class SceneSet
{
    private readonly Queue<Action> pending = new();

    public SceneSet() => Loaded = [Active];

    /// <summary>A game begins in an empty scene without a name.</summary>
    public Scene Active { get; set; } = new("", -1);

    public List<Scene> Loaded { get; }

    /// <summary>The home of the nodes that outlive scene changes.</summary>
    public Scene Kept { get; } = new("Kept", -1);

    public List<string> Names
    {
        get
        {
            var content = Runtime.Current.Content;
            var first = (content.All(typeof(BuildOrder)).FirstOrDefault()?.Load() as BuildOrder)?.Scenes ?? [];
            var all = content.All(typeof(SceneAsset)).Select(entry => entry.Name).Order(StringComparer.Ordinal);
            // Union drops repeats and keeps first positions: a build order of B, A with scenes A,
            // B, C gives B, A, C, so C has index 2.
            return [.. first.Union(all)];
        }
    }

    public SceneLoad Load(string name, bool additive)
    {
        var load = new SceneLoad();
        pending.Enqueue(() =>
        {
            // Set first, so that a load whose Open throws still ends, with no scene.
            load.IsDone = true;
            load.Scene = Open(name, additive);
        });
        return load;
    }

    public Operation Unload(Scene scene)
    {
        var unload = new Operation();
        pending.Enqueue(() =>
        {
            unload.IsDone = true;
            Close(scene);
        });
        return unload;
    }

    public void FinishPendingChanges()
    {
        // The count is taken once, so changes queued by these changes wait for the next call.
        for (var waiting = pending.Count; waiting > 0; waiting--)
            Log.Guard(pending.Dequeue());
    }

    private Scene? Open(string name, bool additive)
    {
        if (Runtime.Current.Content.Find(typeof(SceneAsset), name)?.Load() is not SceneAsset asset)
        {
            Log.Error($"There is no scene '{name}' to load.");
            return null;
        }
        var roots = asset.Build();
        var scene = new Scene(name, Names.IndexOf(name));
        var others = Loaded.ToArray();
        // Added before the others close, so that Active can move to it and no empty scene is
        // needed.
        Loaded.Add(scene);
        if (!additive)
            Array.ForEach(others, Close);
        roots.ForEach(root => root.Link(null, scene));
        Node.RefreshActivity([.. roots]);
        return scene;
    }

    private void Close(Scene scene)
    {
        if (!Loaded.Remove(scene))
            return;
        if (Loaded.Count == 0)
            Loaded.Add(new Scene("", -1));
        // Done before the nodes are destroyed, so that root nodes made meanwhile do not join the
        // closing scene.
        if (Active == scene)
            Active = Loaded[^1];
        while (scene.RootList.Count > 0)
            scene.RootList[0].DestroyNow();
        scene.IsLoaded = false;
    }
}
