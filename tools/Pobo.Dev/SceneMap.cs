using System.Collections;
using Core;

namespace Pobo.Dev;

/// <summary>
/// Which scene leads to which: the menus follow the catalogue, from the home screen to the islands and on to their
/// scenes, and any scene leads to those that its components name, as doors, teleporters and buttons do.
/// </summary>
internal static class SceneMap
{
    /// <summary>Texts nested deeper than this in a component's fields are not names it goes to.</summary>
    private const int Depth = 4;

    /// <summary>The scenes that no way leads to from the first scene that the game opens.</summary>
    public static List<string> Unreachable(
        IReadOnlyList<string> scenes,
        Dictionary<string, List<Node>> roots,
        GameSceneDataScriptable catalogue
    )
    {
        var known = scenes.ToHashSet();
        var ways = scenes.ToDictionary(
            scene => scene,
            scene =>
                roots
                    .GetValueOrDefault(scene, [])
                    .SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))
                    .SelectMany(component => Texts(component, Depth))
                    .Where(known.Contains)
                    .ToHashSet()
        );
        void Lead(string from, string to)
        {
            if (ways.TryGetValue(from, out var next) && known.Contains(to))
                next.Add(to);
        }
        Lead(catalogue.homeSceneName, catalogue.worldSelectionScene);
        foreach (var island in catalogue.gamesss)
        {
            Lead(catalogue.worldSelectionScene, island.levelSelectScene);
            island.sceneName.ForEach(entry => Lead(island.levelSelectScene, entry.sceneName));
        }
        // The first scenes of the build open one after the other as the game starts.
        for (var i = 0; i + 1 < scenes.Count && scenes[i] != catalogue.homeSceneName; i++)
            Lead(scenes[i], scenes[i + 1]);

        var reached = new HashSet<string> { scenes[0] };
        var todo = new Queue<string>(reached);
        while (todo.TryDequeue(out var scene))
            foreach (var next in ways[scene].Where(reached.Add))
                todo.Enqueue(next);
        return [.. scenes.Where(scene => !reached.Contains(scene))];
    }

    private static IEnumerable<string> Texts(object? value, int depth) =>
        value switch
        {
            string text => [text],
            _ when depth == 0 => [],
            null or Node or Asset => [],
            Component component when depth < Depth => [],
            IDictionary map => map.Values.Cast<object>().SelectMany(item => Texts(item, depth - 1)),
            IList list => list.Cast<object>().SelectMany(item => Texts(item, depth - 1)),
            _ when value.GetType().IsPrimitive || value.GetType().IsEnum => [],
            _ => AuthoredFields.Of(value.GetType()).Values.SelectMany(field => Texts(field.GetValue(value), depth - 1)),
        };
}
