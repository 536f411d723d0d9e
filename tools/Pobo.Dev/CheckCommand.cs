/*
 * Loads all the content into a Play, looks for faults in it, and then runs the pick-up check on
 * the scenes that it applies to. Scenes are built and templates gathered into trees of nodes,
 * which are searched for sounds and animator states that do not exist. Names that the compiled
 * code asks for are compared with the content, and sprites and sounds are rendered to see that
 * they come out well. Faults are reported to the content library or logged while ExpectErrors
 * listens, and are printed in order afterwards.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using Core;
using SkiaSharp;

namespace Pobo.Dev;

internal sealed partial class CheckCommand()
    : DevCommand("check", "Reads all the content, and lists every fault with its file and line")
{
    /// <summary>Sprites are drawn small: it is enough to see that they can be.</summary>
    private const float PixelsPerUnit = 12;

    /// <summary>A sound this many decibels short of its level is lost among the others.</summary>
    private const float MostShortfall = 6;

    /// <summary>The code asks for these by name alone, whichever bundle holds them.</summary>
    private static readonly Type[] KindsWithGlobalNames = [typeof(SceneAsset), typeof(AudioClip), typeof(TextAsset)];

    protected override string Run()
    {
        // CheckContent disposes of its Play before it returns, and only then does PlayScenesAmong
        // open another.
        var result = CheckContent();
        PickUpCheck.Run(PlayScenesAmong(null, KeepCheck.AppliesTo), PlayOptions).ForEach(Report);
        return result;
    }

    private string CheckContent()
    {
        using var play = new Play(PlayOptions);
        var content = play.Runtime.Content;
        var errors = play.ExpectErrors(() =>
        {
            // Everything is loaded before anything is compared. An entry that does not load gives
            // null and drops out here, so later steps see only real assets.
            var assets = content.Entries.Select(Load).OfType<Asset>().ToList();
            var trees = new List<(Asset Owner, Node Root)>();
            var sceneRoots = new Dictionary<string, List<Node>>();
            foreach (var scene in assets.OfType<SceneAsset>())
                Log.Guard(() =>
                    trees.AddRange((sceneRoots[scene.Name] = scene.Build()).Select(root => ((Asset)scene, root)))
                );
            // The things of a play scene come from its starting file.
            foreach (var (scene, roots) in sceneRoots)
                roots.AddRange(StartingTemplates(scene).Select(name => Packaged.Load<Node>(name)).OfType<Node>());
            // The roots in sceneRoots now include the starting templates, since a way to another
            // scene may lie in one of them. The list of trees was filled earlier and has only each
            // scene's own roots. Without a catalogue this search is left out.
            if (assets.OfType<GameSceneDataScriptable>().FirstOrDefault() is { } catalogue)
                foreach (var lost in SceneMap.Unreachable(Scenes.Names, sceneRoots, catalogue))
                    content.Report(
                        content
                            .Find(typeof(SceneAsset), lost)!
                            .Source.Problem($"no way leads to the scene '{lost}' from the home screen")
                    );
            // Templates are searched once each as trees of their own, however many scenes start
            // with them.
            trees.AddRange(assets.OfType<Template>().Select(template => ((Asset)template, template.Root)));
            foreach (var (owner, root) in trees)
                FindMissingSounds(owner, root);
            // Another folder of content need not hold what the game's code asks for by name, so
            // those names are checked only against the game's own content.
            FindWhatCodeMisses(content, trees, withGlobalNames: OtherContent == null);
            FindNamesakes(content);
            // This has to come after the searches above, because it releases each asset as soon as
            // it has been judged.
            Parallel.ForEach(
                assets,
                asset =>
                {
                    if (FaultOf(asset) is { } fault)
                        content.Report(asset.Entry.Source.Problem($"'{asset.Name}' {fault}"));
                    asset.Release();
                }
            );
            // What other threads have reported reaches the log with the next step.
            play.Step();
        });
        // The parallel loop reports in no fixed order; sorting gives the same list on each run.
        foreach (var error in errors.Order(StringComparer.Ordinal))
            Report(error);
        return $"{Count(content.Entries.Count(), "asset")} in {Count(content.Shipped.Count, "bundle")}";
    }

    /// <summary>
    /// Finds templates by scanning the text of the starting file rather than parsing it. A template
    /// named several times is answered once, and a scene without such a file has none.
    /// </summary>
    private static IEnumerable<string> StartingTemplates(string scene) =>
        Packaged.Load<TextAsset>(Core.Systems.StorageManager.ResourcesLocation + scene) is { } start
            ? GuidInStart().Matches(start.Text).Select(match => match.Groups[1].Value).Distinct()
            : [];

    /// <summary>
    /// Takes the value out of text such as "guid": "characters/Finn", with or without spaces around
    /// the colon.
    /// </summary>
    [GeneratedRegex("\"guid\"\\s*:\\s*\"([^\"]+)\"")]
    private static partial Regex GuidInStart();

    /// <summary>
    /// Answers what the entry holds after the attempt, which is null if loading failed.
    /// </summary>
    private static Asset? Load(BundleEntry entry)
    {
        Log.Guard(() => entry.Load());
        return entry.Loaded;
    }

    private static void FindMissingSounds(Asset owner, Node root)
    {
        var content = owner.Entry.Bundle.Library;
        foreach (var key in SoundKeys.In(root).Where(key => content.Find(typeof(AudioClip), key) == null))
            content.Report(owner.Entry.Source.Problem($"'{owner.Name}' plays '{key}', but there is no such sound"));
    }

    /// <summary>The code's own names: of sounds and packaged assets everywhere, and of states where its animators are.</summary>
    private static void FindWhatCodeMisses(
        ContentLibrary content,
        List<(Asset Owner, Node Root)> trees,
        bool withGlobalNames
    )
    {
        // The asks come from the compiled code of the assembly that InteractiveSystem is in, so
        // they are the same whatever content is checked.
        var asks = CodeAsks.In(typeof(Core.Systems.InteractiveSystem).Assembly, IsAsker);
        var missing = asks.Where(ask => AssetKindAsked(ask.Asker) is { } kind && content.Find(kind, ask.Name) == null);
        foreach (var ask in withGlobalNames ? missing : [])
            content.Report(
                new ContentException($"{ask.Where}, but there is no {AssetKindAsked(ask.Asker)!.Name} of that name")
            );
        // A call with no known receiver is left out, as there is no telling which animator it
        // plays on.
        var animatorAsks = asks.Where(ask => ask.Asker.DeclaringType == typeof(Animator) && ask.Receiver != null)
            .ToList();
        // Inactive nodes count too, since they may be switched on during play. IsInstanceOfType
        // also matches components of a derived class, which inherit the code that asks.
        foreach (var (owner, root) in trees)
        foreach (var component in root.GetAllInChildren<Component>(includeInactive: true))
        foreach (var ask in animatorAsks.Where(ask => ask.Owner.IsInstanceOfType(component)))
            if (AnimatorIn(component, ask.Receiver!) is { } animator && !animator.Knows(ask.Name))
                content.Report(
                    owner.Entry.Source.Problem(
                        $"'{owner.Name}': {animator.Node.Path} has no state '{ask.Name}', which {ask.Owner.Name} plays"
                    )
                );
    }

    /// <summary>The animator that a field, or a property with a field of its own, holds; none for other properties.</summary>
    private static Animator? AnimatorIn(Component component, MemberInfo receiver)
    {
        // An automatic property keeps its value in a hidden field: for one called Body that is
        // "<Body>k__BackingField". Reading the field avoids running a getter. A property with a
        // body of its own has no such field, and gives null.
        var field =
            receiver as FieldInfo
            ?? receiver.DeclaringType?.GetField(
                $"<{receiver.Name}>k__BackingField",
                BindingFlags.Instance | BindingFlags.NonPublic
            );
        // The last thing loaded before the call may belong to another object than the component,
        // and GetValue would throw if it were given the wrong one.
        return field != null && field.DeclaringType!.IsInstanceOfType(component)
            ? field.GetValue(component) as Animator
            : null;
    }

    private static bool IsAsker(MethodBase method) =>
        method.DeclaringType == typeof(Animator) && method.Name is "Play" or "SetTrigger" or "SetBool"
        || AssetKindAsked(method) != null;

    /// <summary>The kind of asset that a method looks up by the name it is given, if it is one of those.</summary>
    private static Type? AssetKindAsked(MethodBase method) =>
        method switch
        {
            MethodInfo { IsGenericMethod: true, Name: "Load" } load when load.DeclaringType == typeof(Packaged) =>
                load.GetGenericArguments()[0],
            { Name: "GetAudioClip" or "GetAudioKey" or "PlayOneShot" }
                when method.DeclaringType == typeof(Core.Systems.SoundManager)
                    && method.GetParameters()[0].ParameterType == typeof(string) => typeof(AudioClip),
            _ => null,
        };

    private static void FindNamesakes(ContentLibrary content)
    {
        // Names are grouped within one kind, so a scene and a sound may share one. The first entry
        // keeps the name and each later one is a finding: three of a name give two.
        foreach (
            var namesakes in KindsWithGlobalNames.SelectMany(kind => content.All(kind).GroupBy(entry => entry.Name))
        )
        foreach (var later in namesakes.Skip(1))
            content.Report(later.Source.Problem($"the name '{later.Name}' is taken by {namesakes.First().Source}"));
    }

    /// <summary>
    /// A sprite for which there is no raster passes, as does any kind of asset not listed.
    /// </summary>
    private static string? FaultOf(Asset asset) =>
        asset switch
        {
            Sprite sprite when sprite.RasterFor(PixelsPerUnit, PixelsPerUnit) is { } raster && IsBlank(raster.Image) =>
                "draws nothing inside its viewBox",
            AudioClip clip => FaultOf(clip.Render(), clip.Recipe.Level),
            _ => null,
        };

    /// <summary>
    /// Silence is ruled out before loudness is measured. A peak of exactly 1 already clips. With a
    /// level of -20 and a loudness of -27 the shortfall is 7, which is over 6 and reported; a
    /// shortfall of exactly 6 passes.
    /// </summary>
    private static string? FaultOf(float[] samples, float level) =>
        Loudness.Peak(samples) switch
        {
            0 => "is silent",
            not < 1 => "clips",
            _ when level - Loudness.Of(samples) is > MostShortfall and var shortfall =>
                $"is {shortfall:0} dB quieter than the other sounds; make it longer",
            _ => null,
        };

    private static bool IsBlank(SKImage image)
    {
        // One byte other than 0 is enough to count as drawn, so an opaque black shape is not
        // blank: its alpha is not 0.
        using var pixels = image.PeekPixels();
        return !pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
