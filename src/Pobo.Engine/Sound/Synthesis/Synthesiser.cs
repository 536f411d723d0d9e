using NAudio.Dsp;

namespace Pobo.Engine;

/// <summary>Turns a recipe into samples.</summary>
internal static class Synthesiser
{
    /// <summary>Everything above this frequency is softened, for small ears.</summary>
    private const float Brightness = 7500;

    /// <summary>Room for the filter to ring out.</summary>
    private const float TailSeconds = 0.01f;

    public static float[] Render(SoundRecipe recipe)
    {
        var sound = new float[AudioClip.SamplesIn(recipe.Reach + TailSeconds)];
        foreach (var (index, (layer, note)) in recipe.Notes.Index())
            new NotePlayer(recipe, layer, note, seed: index).AddTo(sound);
        if (recipe.Echo > 0)
            AddEchoes(sound, recipe.Echo);
        var soften = BiQuadFilter.LowPassFilter(AudioClip.SamplesPerSecond, Brightness, 0.6f);

        // What rings on past the end is laid over the beginning, which is why a loop has no seam.
        var samples = new float[AudioClip.SamplesIn(recipe.Length)];
        for (var i = 0; i < (recipe.IsLoop ? sound.Length : samples.Length); i++)
            samples[i % samples.Length] += soften.Transform(sound[i]);
        Loudness.Level(samples, recipe.Level);
        return samples;
    }

    private static void AddEchoes(float[] sound, float strength)
    {
        var dry = (float[])sound.Clone();
        for (var echo = 1; echo <= SoundRecipe.Echoes; echo++)
        {
            var (delay, level) = (AudioClip.SamplesIn(echo * SoundRecipe.EchoDelay), MathF.Pow(strength, echo));
            for (var i = delay; i < sound.Length; i++)
                sound[i] += level * dry[i - delay];
        }
    }
}
