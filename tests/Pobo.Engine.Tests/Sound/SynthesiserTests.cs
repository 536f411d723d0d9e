/*
 * Checks the sounds that are made from recipes in YAML: their length, pitch, loudness, loops and
 * error messages. With declares the recipe under test as "it", next to a plain "base" it can
 * extend, and the tests then load "it" and mostly judge the rendered samples by number.
 */
namespace Pobo.Engine.Tests;

public class SynthesiserTests
{
    /// <summary>
    /// In the third recipe C4, the dot, Bb4 and the two dashes are five beats of 0.2 seconds, and
    /// the bar line takes no time. In the last one the pitch gets to 500 halfway and stays there,
    /// so the ending is steady.
    /// </summary>
    [Theory]
    [InlineData("{ sine: A4, length: 1 }", 1, 440)]
    [InlineData("{ extends: base, pitch: 12, speed: 2 }", 0.5, 600)]
    [InlineData("{ sine: C4 . | Bb4 - -, beat: 0.2 }", 1, 466)]
    [InlineData("{ sine: 200, length: 0.25, repeat: 2, every: 0.25, rise: 12 }", 0.5, 400)]
    [InlineData("{ sine: 100 > 500 > 500, length: 1 }", 1, 500)]
    public void A_recipe_has_its_length_and_ends_on_its_pitch(string recipe, double seconds, int hertz)
    {
        using var play = With(recipe);
        var clip = Packaged.Load<AudioClip>("it")!;
        var samples = clip.Render();
        var ending = samples[^(AudioClip.SamplesPerSecond / 5)..];
        // Counts the places where the wave rises through zero, one for each wave. The ending is a
        // fifth of a second, so the count times 5 is the pitch, and one wave more or less shifts
        // it by 5 hertz, just within the 6 allowed.
        var waves = ending.Zip(ending.Skip(1)).Count(pair => pair is (< 0, >= 0));

        Assert.Equal(seconds, clip.Length, 3);
        Assert.Equal(AudioClip.SamplesIn(clip.Length), samples.Length);
        Assert.InRange(waves * 5, hertz - 6, hertz + 6);
    }

    [Fact]
    public void Every_instrument_is_levelled_and_starts_and_ends_in_silence()
    {
        foreach (var instrument in Instrument.ByName.Keys)
        {
            using var play = With($"{{ {instrument}: 500, volume: 40 }}");
            var samples = Packaged.Load<AudioClip>("it")!.Render();
            Assert.InRange(Loudness.Of(samples), Loudness.Standard - 2, Loudness.Standard + 0.1f);
            Assert.InRange(Loudness.Peak(samples), 0.1f, 0.81f);
            Assert.InRange(Loudness.Peak([samples[0], samples[^1]]), 0, 0.01f);
        }
    }

    /// <summary>
    /// At 111.3 hertz, 0.77 seconds hold about 85.7 waves, so a loop that was merely cut off there
    /// would jump at the seam.
    /// </summary>
    [Theory]
    [InlineData("{ flute: 111.3, vibrato: [3.3, 1], tremolo: [2.7, 0.5], loop: 0.77 }")]
    [InlineData("{ rumble: 150, loop: 0.5 }")]
    [InlineData("{ pluck: C3 E3 G3, length: 2, beat: 0.21, echo: 0.4, loop: true }")]
    public void A_loop_joins_without_a_click_or_a_gap(string recipe)
    {
        using var play = With(recipe);
        var samples = Packaged.Load<AudioClip>("it")!.Render();
        var steepest = samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max();

        // The step from the last sample back to the first may be no greater than the steepest one
        // inside the loop.
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, steepest);
        Assert.InRange(Loudness.Peak(samples[^400..]) / Loudness.Peak(samples), 0.1f, 1);
    }

    [Theory]
    [InlineData("{ kazoo: 440 }", "names one instrument")]
    [InlineData("{ sine: C4 H4 }", "'H4' is neither")]
    [InlineData("{ sine: 440, lenght: 1 }", "no field 'lenght'")]
    [InlineData("{ sine: 440, length: 9999 }", "a sound lasts")]
    [InlineData("{ sine: 440, repeat: 999999999 }", "notes")]
    [InlineData("{ voice: 440, vowels: xyz }", "vowels")]
    [InlineData("{ extends: it }", "extends itself")]
    public void A_mistake_is_reported_once_with_its_line(string recipe, string message)
    {
        using var play = With(recipe);
        var error = Assert.Single(play.ExpectErrors(() => Packaged.Load<AudioClip>("it")));
        // "it" stands on the second line of the YAML that With writes, after "base".
        Assert.StartsWith("fixture/fixture.yaml:2: ", error);
        Assert.Contains(message, error);
    }

    private static Play With(string recipe) =>
        new(new() { WithShippedContent = false, Yaml = $"sound base: {{ sine: 300, length: 1 }}\nsound it: {recipe}" });
}
