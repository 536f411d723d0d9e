namespace Pobo.Engine;

/// <summary>Loading, unloading and searching the scenes of the running game. Changes happen at the start of the next step.</summary>
public static class Scenes
{
    /// <summary>The scene that gets new root nodes.</summary>
    public static Scene Active
    {
        get => Set.Active;
        set => Set.Active = value;
    }

    public static IReadOnlyList<Scene> Loaded => Set.Loaded;

    /// <summary>The name of every scene that can be loaded, by build index.</summary>
    public static IReadOnlyList<string> Names => Set.Names;

    private static SceneSet Set => Runtime.Current.Scenes;

    public static bool CanLoad(string? name) =>
        name != null && Runtime.Current.Content.Find(typeof(SceneAsset), name) != null;

    /// <summary>Loads a scene beside the others, or in their place. An unknown name is logged and changes nothing.</summary>
    public static SceneLoad Load(string name, bool additive = false) => Set.Load(name, additive);

    public static SceneLoad Load(int buildIndex) => Load(Names.ElementAtOrDefault(buildIndex) ?? $"#{buildIndex}");

    public static Operation Unload(Scene scene) => Set.Unload(scene);

    /// <summary>The scene in miniature: art/postcard.svg in the folder of the file that declares it. None when it has none.</summary>
    public static Sprite? Postcard(string? name) =>
        name != null && Runtime.Current.Content.Find(typeof(SceneAsset), name) is { } scene
            ? scene.Bundle.Find(typeof(Sprite), Bundle.PostcardOf(scene.Source.File))?.Load<Sprite>()
            : null;

    /// <summary>The first component of a kind on an active node of any scene.</summary>
    public static T? Find<T>()
        where T : class => ActiveRoots().Select(root => root.GetInChildren<T>()).FirstOrDefault(found => found != null);

    public static List<T> FindAll<T>()
        where T : class => [.. ActiveRoots().SelectMany(root => root.GetAllInChildren<T>())];

    /// <summary>The first active node of a name in any scene.</summary>
    public static Node? FindNode(string name) =>
        ActiveRoots().SelectMany(root => root.Subtree()).FirstOrDefault(node => node.Name == name);

    private static IEnumerable<Node> ActiveRoots() =>
        Set.Loaded.Append(Set.Kept).SelectMany(scene => scene.Roots).Where(root => root.IsActive);
}
