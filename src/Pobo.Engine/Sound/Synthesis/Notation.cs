using System.Globalization;
using System.Text.RegularExpressions;

namespace Pobo.Engine;

/// <summary>
/// Reads what an instrument plays: one word to a beat. A word is a pitch (<c>440</c>, <c>F#4</c>), a slide
/// (<c>C4>G4</c>), a chord (<c>C4+E4</c>), <c>-</c> to hold on, or <c>.</c> to rest. Bar lines are for the eye.
/// </summary>
internal static partial class Notation
{
    public const float SemitonesPerOctave = 12;

    private const float LowestPitch = 10;
    private const float HighestPitch = 12000;
    private const float ConcertA = 440;
    private const int SemitonesUpToConcertA = 57;
    private const string Scale = "C D EF G A B";

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / SemitonesPerOctave);

    /// <summary>The notes, with their starts and lengths in beats, and the number of beats in all.</summary>
    public static (List<Note> Notes, int Beats) Read(Data data)
    {
        var text = string.Join(' ', data.AsList().Select(line => line.AsText()));
        var words = SlideSign().Replace(text, ">").Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries);
        var notes = new List<Note>();
        for (var beat = 0; beat < words.Length; beat++)
        {
            if (words[beat] is "." or "-")
                continue;
            var beats = 1 + words.Skip(beat + 1).TakeWhile(word => word == "-").Count();
            foreach (var slide in words[beat].Split('+'))
                notes.Add(new Note(beat, beats, [.. slide.Split('>').Select(pitch => Frequency(pitch, data.Source))]));
        }
        return notes.Count > 0 ? (notes, words.Length) : throw data.Source.Problem("there is nothing to play here");
    }

    private static float Frequency(string pitch, Source source)
    {
        if (
            float.TryParse(pitch, CultureInfo.InvariantCulture, out var hertz)
            && hertz is >= LowestPitch and <= HighestPitch
        )
            return hertz;
        if (!NoteName().IsMatch(pitch))
            throw source.Problem($"'{pitch}' is neither a note such as F#4 nor {LowestPitch} to {HighestPitch} Hz");
        var accidental = pitch[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        var semitones = (pitch[^1] - '0') * SemitonesPerOctave + Scale.IndexOf(pitch[0]) + accidental;
        return ConcertA * Ratio(semitones - SemitonesUpToConcertA);
    }

    [GeneratedRegex(@"\s*>\s*")]
    private static partial Regex SlideSign();

    [GeneratedRegex("^[A-G][#b]?[0-8]$")]
    private static partial Regex NoteName();
}
