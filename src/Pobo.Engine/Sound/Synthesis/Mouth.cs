/*
 * Passes a tone through two band filters side by side, which Shape must tune for each block before
 * Feed takes its samples.
 */
namespace Pobo.Engine;

/// <summary>Turns a buzz into vowels, with the resonances of a small mouth.</summary>
internal sealed class Mouth(string vowels)
{
    /// <summary>"m" is a hum with closed lips.</summary>
    public const string Letters = "aeioum";

    private const float Focus = 4;

    /// <summary>
    /// In the order of Letters, whose index picks the entry. A letter that CanSay would refuse
    /// gives -1, which throws.
    /// </summary>
    private static readonly Vector2[] Resonances =
    [
        new(950, 1500),
        new(600, 2300),
        new(380, 2900),
        new(560, 1000),
        new(400, 850),
        new(260, 300),
    ];

    private readonly float[] firsts = [.. vowels.Select(vowel => Resonances[Letters.IndexOf(vowel)].X)];
    private readonly float[] seconds = [.. vowels.Select(vowel => Resonances[Letters.IndexOf(vowel)].Y)];
    private readonly Resonator first = new();
    private readonly Resonator second = new();

    public static bool CanSay(string? vowels) => !string.IsNullOrEmpty(vowels) && vowels.All(Letters.Contains);

    /// <summary>
    /// The glide is by ratio: halfway through "ae" the first resonance is about 755 Hz, between 950
    /// and 600.
    /// </summary>
    public void Shape(float progress)
    {
        first.Tune(NotePlayer.Slide(firsts, progress), Focus);
        second.Tune(NotePlayer.Slide(seconds, progress), Focus);
    }

    public float Feed(float buzz) => 2 * first.Feed(buzz).Band + 1.5f * second.Feed(buzz).Band + buzz / 5;
}
