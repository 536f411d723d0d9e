namespace Pobo.Engine;

/// <summary>One instrument's share of a sound, as it is written. Times are in seconds.</summary>
internal sealed class SoundLayer
{
    private const int MostNotes = 4000;

    private List<Note> written = [];
    private int beats;

    public Instrument Instrument { get; private set; } = null!;

    public float At { get; set; }
    public float? Length { get; set; }
    public float? Attack { get; set; }
    public float? Hold { get; set; }
    public float Volume { get; set; } = 1;
    public float Beat { get; set; } = 0.12f;

    /// <summary>Swings a second, and semitones each way.</summary>
    public Vector2 Vibrato { get; set; }

    /// <summary>Swings a second, and their depth from 0 to 1.</summary>
    public Vector2 Tremolo { get; set; }

    /// <summary>How narrow the band of a noise is: 1 hisses, 10 whistles.</summary>
    public float Focus { get; set; } = 1.5f;

    /// <summary>What a voice glides through in each note.</summary>
    public string Vowels { get; set; } = "a";

    public int Repeat { get; set; } = 1;
    public float? Every { get; set; }

    /// <summary>Semitones from one repeat to the next.</summary>
    public float Rise { get; set; }

    /// <summary>The volume of the last repeat, against the first.</summary>
    public float Fade { get; set; } = 1;

    /// <summary>Each repeat is off pitch by up to this many semitones.</summary>
    public float Scatter { get; set; }

    /// <summary>From 0 to 1: how irregular the repeats are in time and strength.</summary>
    public float Uneven { get; set; }

    /// <summary>Where its last beat ends, which is where a tune comes round again.</summary>
    public float End => At + Repeat * Period;

    /// <summary>In a loop, a lone held note without a length sounds all the way round.</summary>
    public bool CanDrone => beats == 1 && Repeat == 1 && Length == null && !Instrument.IsStruck;

    private float Period => Every ?? (beats > 1 ? beats * Beat : Length ?? Instrument.Length);

    public static SoundLayer From(Data data, Binder binder)
    {
        var fields = new OrderedDictionary<string, Data>(data.AsMap());
        if (fields.Keys.Where(Instrument.ByName.ContainsKey).ToArray() is not [var name])
            throw data.Source.Problem($"a layer names one instrument: {string.Join(", ", Instrument.ByName.Keys)}");
        var layer = new SoundLayer { Instrument = Instrument.ByName[name] };
        (layer.written, layer.beats) = Notation.Read(fields[name]);
        fields.Remove(name);
        binder.SetFields(layer, new Data(data.Source) { Map = fields });
        return layer.Fault() is { } fault ? throw data.Source.Problem(fault) : layer;
    }

    public IEnumerable<Note> Notes(Random random)
    {
        for (var round = 0; round < Repeat; round++)
        {
            var start = At + Period * (round + (round == 0 ? 0 : Uneven * (random.NextSingle() - 0.5f)));
            var ratio = Notation.Ratio(Rise * round + Scatter * (2 * random.NextSingle() - 1));
            var fade = float.Lerp(1, Fade, round / Math.Max(1f, Repeat - 1));
            var volume = Volume * fade * (1 - Uneven * random.NextSingle() / 2);
            foreach (var note in written)
                yield return new Note(
                    start + note.Start * Beat,
                    (Length ?? (beats > 1 && !Instrument.IsStruck ? Beat : Instrument.Length))
                        + (note.Length - 1) * Beat,
                    Array.ConvertAll(note.Pitches, pitch => pitch * ratio),
                    volume
                );
        }
    }

    private string? Fault() =>
        Length <= 0 || Beat <= 0 || Every <= 0 || Focus <= 0 ? "length, beat, every and focus must be above 0"
        : At < 0 || Attack < 0 ? "at and attack cannot be negative"
        : Hold is < 0 or > 1 || Uneven is < 0 or > 1 ? "hold and uneven run from 0 to 1"
        : Repeat < 1 || (long)Repeat * written.Count > MostNotes ? $"a layer plays 1 to {MostNotes} notes"
        : !Mouth.CanSay(Vowels) ? $"vowels are made of the letters {Mouth.Letters}"
        : null;
}
