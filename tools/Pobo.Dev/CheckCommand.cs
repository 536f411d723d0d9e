using SkiaSharp;

namespace Pobo.Dev;

internal sealed class CheckCommand()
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
        using var play = new Play(PlayOptions);
        var content = play.Runtime.Content;
        var errors = play.ExpectErrors(() =>
        {
            var assets = content.Entries.Select(Load).OfType<Asset>().ToList();
            foreach (var scene in assets.OfType<SceneAsset>())
                Log.Guard(() => scene.Build().ForEach(root => FindMissingSounds(scene, root)));
            foreach (var template in assets.OfType<Template>())
                FindMissingSounds(template, template.Root);
            FindNamesakes(content);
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
        foreach (var error in errors.Order(StringComparer.Ordinal))
            Report(error);
        return $"{Count(content.Entries.Count(), "asset")} in {Count(content.Shipped.Count, "bundle")}";
    }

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

    private static void FindNamesakes(ContentLibrary content)
    {
        foreach (
            var namesakes in KindsWithGlobalNames.SelectMany(kind => content.All(kind).GroupBy(entry => entry.Name))
        )
        foreach (var later in namesakes.Skip(1))
            content.Report(later.Source.Problem($"the name '{later.Name}' is taken by {namesakes.First().Source}"));
    }

    private static string? FaultOf(Asset asset) =>
        asset switch
        {
            Sprite sprite when sprite.RasterFor(PixelsPerUnit, PixelsPerUnit) is { } raster && IsBlank(raster.Image) =>
                "draws nothing inside its viewBox",
            AudioClip clip => FaultOf(clip.Render(), clip.Recipe.Level),
            _ => null,
        };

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
        using var pixels = image.PeekPixels();
        return !pixels.GetPixelSpan().ContainsAnyExcept((byte)0);
    }
}
