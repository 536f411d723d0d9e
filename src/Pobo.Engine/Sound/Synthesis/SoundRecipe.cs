namespace Pobo.Engine;

/// <summary>A sound as it is written, with all that it takes from the sound it extends.</summary>
internal sealed class SoundRecipe
{
    /// <summary>The seconds from a sound to its first echo.</summary>
    public const float EchoDelay = 0.13f;

    public const int Echoes = 4;

    private const float ShortestSeconds = 0.005f;
    private const float LongestSeconds = 120;
    private const int DeepestInheritance = 16;

    /// <summary>What never stops sounds louder than what is soon over, so loops are held back by this many decibels.</summary>
    private const float LoopAllowance = -4;

    private float? loopSeconds;
    private bool loopsAtItsEnd;
    private float loudness;

    public List<SoundLayer> Layers { get; } = [];

    /// <summary>Semitones up from what the layers say.</summary>
    public float Pitch { get; private set; }

    public float Speed { get; private set; } = 1;

    /// <summary>How much of the sound comes back.</summary>
    public float Echo { get; private set; }

    public bool IsLoop => loopsAtItsEnd || loopSeconds != null;

    /// <summary>The loudness that it is levelled to, in decibels.</summary>
    public float Level => Loudness.Standard + loudness + (IsLoop ? LoopAllowance : 0);

    public float Length { get; private set; }

    /// <summary>Where the last echo has died away. What lies beyond the length of a loop is heard in its next round.</summary>
    public float Reach { get; private set; }

    public List<(SoundLayer Layer, Note Note)> Notes { get; } = [];

    public static SoundRecipe From(Data data, Binder binder)
    {
        var recipe = new SoundRecipe();
        recipe.Apply(data, binder, depth: 0);
        if (recipe.Layers.Count == 0)
            throw data.Source.Problem("a sound needs at least one layer");
        recipe.Arrange();
        return recipe is { Length: >= ShortestSeconds and <= LongestSeconds, Reach: <= 2 * LongestSeconds }
            ? recipe
            : throw data.Source.Problem($"a sound lasts from {ShortestSeconds} to {LongestSeconds} seconds");
    }

    public bool IsDrone(SoundLayer layer) => IsLoop && layer.CanDrone;

    private static float Within(float min, float max, Data data, Binder binder) =>
        binder.Read<float>(data) is var value && value >= min && value <= max
            ? value
            : throw data.Source.Problem($"this must be from {min} to {max}");

    /// <summary>A sound is a list of layers, or a map of settings in which one layer may stand as well.</summary>
    private void Apply(Data data, Binder binder, int depth)
    {
        if (data.List != null)
        {
            AddLayers(data, binder);
            return;
        }
        if (data.AsMap().GetValueOrDefault("extends") is { } name)
        {
            if (depth > DeepestInheritance)
                throw name.Source.Problem($"'{name.Text}' extends itself");
            Apply(binder.Library.Resolve(typeof(AudioClip), name.AsText(), name.Source).Body, binder, depth + 1);
        }
        var ownLayer = new OrderedDictionary<string, Data>();
        foreach (var (key, value) in data.AsMap())
            if (key != "extends" && !ApplySetting(key, value, binder))
                ownLayer[key] = value;
        if (ownLayer.Count > 0)
            AddLayers(new Data(data.Source) { Map = ownLayer }, binder);
    }

    private bool ApplySetting(string key, Data value, Binder binder)
    {
        if (key == "layers")
            AddLayers(value, binder);
        else if (key == "pitch")
            Pitch += Within(-36, 36, value, binder);
        else if (key == "speed")
            Speed *= Within(0.1f, 10, value, binder);
        else if (key == "echo")
            Echo = Within(0, 0.6f, value, binder);
        else if (key == "loudness")
            loudness = Within(-9, 3, value, binder);
        else if (key == "loop" && bool.TryParse(value.Text, out loopsAtItsEnd))
            loopSeconds = null;
        else if (key == "loop")
            loopSeconds = Within(0.1f, LongestSeconds, value, binder);
        else
            return false;
        return true;
    }

    private void AddLayers(Data data, Binder binder) =>
        Layers.AddRange(data.AsList().Select(layer => SoundLayer.From(layer, binder)));

    private void Arrange()
    {
        // A fixed seed: a sound is the same in every game, and takes nothing from the game's own chance.
        var random = new Random(1);
        var round = loopSeconds ?? Layers.Max(layer => layer.End);
        foreach (var layer in Layers)
        foreach (var note in layer.Notes(random))
        {
            var (start, length) = IsDrone(layer) ? (0, round) : (note.Start, note.Length);
            Notes.Add((layer, note with { Start = start / Speed, Length = length / Speed }));
        }
        Reach = Notes.Max(played => played.Note.End) + (Echo > 0 ? Echoes * EchoDelay : 0);
        Length = IsLoop ? round / Speed : Reach;
    }
}
