/*
 * Describes timbres as plain data, with no samples or playing state. SoundLayer picks an
 * instrument by matching a layer's field names against the table's keys. NotePlayer then reads its
 * overtones, times, colouring and bend for each note, and makes filtered noise where there are no
 * overtones.
 */
namespace Pobo.Engine;

/// <summary>A timbre that a layer of a sound can name.</summary>
/// <param name="Length">Of a note, in seconds, unless the layer gives one.</param>
/// <param name="Hold">The part of a note that passes before it begins to die away; zero for what is struck.</param>
internal sealed record Instrument(float Length, float Attack, float Hold, params Overtone[] Overtones)
{
    /// <summary>
    /// Each key doubles as a field name in a layer, so it must differ from the names of the layer's
    /// own settings. In glass, the 1.007 overtone beats against the first: at 440 Hz they lie about
    /// 3 Hz apart.
    /// </summary>
    public static Dictionary<string, Instrument> ByName { get; } =
        new()
        {
            ["sine"] = new(0.2f, 0.006f, 0.3f, new Overtone(1, 1)),
            ["flute"] = new(0.3f, 0.04f, 0.65f, new(1, 1), new(2, 0.22f), new(3, 0.08f)),
            ["reed"] = new(0.3f, 0.02f, 0.65f, new(1, 1), new(2, 0.15f), new(3, 0.45f), new(5, 0.2f), new(7, 0.07f)),
            ["buzz"] = new(0.3f, 0.02f, 0.7f, Harmonics(12, falloff: 1.1f)),
            ["voice"] = new(0.3f, 0.03f, 0.6f, Harmonics(18, falloff: 0.9f)) { Colouring = Colouring.Vowels },
            ["pluck"] = new(
                0.7f,
                0.003f,
                0,
                new(1, 1),
                new(2, 0.5f, 3),
                new(3, 0.3f, 6),
                new(4, 0.14f, 10),
                new(5, 0.07f, 15)
            ),
            ["marimba"] = new(0.5f, 0.003f, 0, new(1, 1), new(4, 0.3f, 12), new(9.2f, 0.06f, 30)),
            ["musicbox"] = new(1.1f, 0.002f, 0, new(1, 1), new(2, 0.12f, 3), new(6.27f, 0.1f, 16)),
            ["bell"] = new(1.2f, 0.002f, 0, new(1, 1), new(2.01f, 0.45f, 2), new(2.76f, 0.3f, 4), new(5.4f, 0.1f, 9)),
            ["glass"] = new(0.35f, 0.001f, 0, new(1, 1), new(1.007f, 0.4f), new(2.32f, 0.4f, 4), new(4.25f, 0.15f, 9)),
            ["metal"] = new(
                0.5f,
                0.001f,
                0,
                new(1, 1),
                new(1.47f, 0.8f, 1),
                new(2.09f, 0.6f, 2),
                new(2.56f, 0.5f, 4),
                new(3.9f, 0.3f, 7)
            ),
            ["knock"] = new(
                0.12f,
                0.001f,
                0,
                new(1, 1),
                new(1.58f, 0.6f, 3),
                new(2.44f, 0.45f, 6),
                new(3.9f, 0.25f, 12)
            ),
            ["drum"] = new(0.25f, 0.002f, 0, new(1, 1), new(1.6f, 0.3f, 6), new(2.3f, 0.2f, 10)) { Bend = 7 },
            ["bubble"] = new(0.09f, 0.004f, 0.1f, new Overtone(1, 1)) { Bend = -10 },
            ["noise"] = new(0.2f, 0.005f, 0.1f) { Colouring = Colouring.Band },
            ["rumble"] = new(0.4f, 0.01f, 0.1f) { Colouring = Colouring.Low },
        };

    /// <summary>
    /// A tone heeds only Vowels; noise is band-filtered for Band and low-filtered otherwise.
    /// </summary>
    public Colouring Colouring { get; init; }

    /// <summary>A note starts this many semitones off its pitch, and settles on it.</summary>
    public float Bend { get; init; }

    /// <summary>
    /// A struck instrument cannot drone, and in a tune its notes last its own length, not the
    /// beat's, unless the layer gives one. Bubble counts as struck through its bend, although its
    /// hold is 0.1.
    /// </summary>
    public bool IsStruck => Hold == 0 || Bend != 0;

    /// <summary>
    /// Overtone n gets the level n to the power of -falloff: with 1.1, the second is about 0.47.
    /// </summary>
    private static Overtone[] Harmonics(int count, float falloff) =>
        [.. Enumerable.Range(1, count).Select(n => new Overtone(n, MathF.Pow(n, -falloff)))];
}
