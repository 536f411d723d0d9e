using NAudio.Dsp;

namespace Pobo.Engine;

/// <summary>Measures sounds, so that all can be made about equally loud.</summary>
internal static class Loudness
{
    /// <summary>In decibels below full scale.</summary>
    public const float Standard = -19;

    public const float HighestPeak = 0.8f;

    /// <summary>The ear sums what it hears over about this long.</summary>
    private const float WindowSeconds = 0.1f;

    /// <summary>The loudest stretch, in decibels. As in the ear, deep tones count for less and bright ones for more.</summary>
    public static float Of(float[] samples)
    {
        var deep = BiQuadFilter.HighPassFilter(AudioClip.SamplesPerSecond, 120, 0.6f);
        var bright = BiQuadFilter.HighShelf(AudioClip.SamplesPerSecond, 1800, 1, 5);
        var window = new float[AudioClip.SamplesIn(WindowSeconds)];
        double energy = 0,
            most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var heard = bright.Transform(deep.Transform(samples[i]));
            energy -= window[i % window.Length];
            energy += window[i % window.Length] = heard * heard;
            most = Math.Max(most, energy);
        }
        return 10 * (float)Math.Log10(most / window.Length);
    }

    public static float Peak(float[] samples) => Math.Max(samples.Max(), -samples.Min());

    /// <summary>Brings the sound to the level, or as near as its peak allows.</summary>
    public static void Level(float[] samples, float decibels)
    {
        var gain = Math.Min(MathF.Pow(10, (decibels - Of(samples)) / 20), HighestPeak / Peak(samples));
        foreach (ref var sample in samples.AsSpan())
            sample = float.IsFinite(gain) ? sample * gain : 0;
    }
}
