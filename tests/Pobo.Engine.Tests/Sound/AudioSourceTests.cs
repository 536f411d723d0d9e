/*
 * Checks AudioSource both by what it says of itself and by the samples the mixer gives out. Open
 * builds a stage with Toy, which has a short peep, and Radio, which is switched off and has a
 * looping hum. IsPlaying follows the game clock, which moves with play.Step, while the sound
 * itself moves on only when a test reads from the mixer, so many tests have to do both.
 */
namespace Pobo.Engine.Tests;

public class AudioSourceTests
{
    private const string Stage = """
        sound peep: { sine: 880, length: 0.5, hold: 1 }
        sound hum: { sine: 220, loop: 0.25 }
        scene Stage:
          Camera: { Camera: {} }
          Toy: { AudioSource: { clip: peep } }
          Radio:
            active: false
            AudioSource: { clip: hum, loop: true, playOnEnable: true, positional: true }
        """;

    [Fact]
    public void A_clip_plays_for_its_length_by_the_game_clock_and_a_loop_while_it_is_shown()
    {
        using var play = Open(out var toy, out var radio);
        toy.Play();
        radio.Play();
        // Play does nothing on a node that is switched off; the hum starts in the next line,
        // through playOnEnable.
        Assert.False(radio.IsPlaying);
        radio.Node.SetActive(true);

        // The peep's 0.5 seconds are 30 steps, so it still plays after 29 and has ended after one
        // more.
        play.Step(29);
        Assert.True(toy.IsPlaying);
        play.Step();
        Assert.Equal((false, true), (toy.IsPlaying, radio.IsPlaying));

        radio.Node.SetActive(false);
        Assert.False(radio.IsPlaying);
        Assert.Equal(["peep", "hum"], play.Heard);
    }

    [Fact]
    public void What_is_muted_plays_unheard()
    {
        using var play = Open(out var toy, out _);
        AudioListener.Volume = 0;
        toy.Play();
        Assert.True(toy.IsPlaying);
        Assert.Equal(0, Level(play));
        // Lets the first peep run out, so that it is not heard when the listener's volume goes
        // back to 1 and the source's own drops to 0 instead.
        play.Wait(1);

        (AudioListener.Volume, toy.Volume) = (1, 0);
        toy.PlayOneShot(toy.Clip);
        Assert.Equal(0, Level(play));
        Assert.Empty(play.Heard);
    }

    [Fact]
    public void Stopping_ends_one_shots_too_and_does_not_click()
    {
        using var play = Open(out var toy, out var radio);
        toy.Play();
        toy.PlayOneShot(radio.Clip);
        var samples = new float[4000];
        play.Runtime.Mixer.Read(samples.AsSpan(0, 1013));
        toy.Stop();
        play.Runtime.Mixer.Read(samples.AsSpan(1013));

        Assert.False(toy.IsPlaying);
        Assert.True(Loudness.Peak(samples) > 0.1f);
        // The stop falls at sample 1013, so the sound may take up to 987 samples to fade.
        Assert.Equal(0, Loudness.Peak(samples[2000..]));
        // A click would show as a jump between two neighbouring samples.
        Assert.InRange(samples.Zip(samples.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.03f);
    }

    [Fact]
    public void A_source_whose_clip_has_ended_does_not_stop_the_sound_that_plays_next()
    {
        using var play = Open(out var toy, out var radio);
        toy.Play();
        play.Step(31);
        // Reads past the end of the peep, so that it is over for the mixer as well as for the
        // clock.
        play.Runtime.Mixer.Read(new float[AudioClip.SamplesIn(toy.Clip!.Length) + 100]);
        play.Step();

        toy.PlayOneShot(toy.Clip);
        // Changing the clip must not cut off the one-shot that has just begun.
        toy.Clip = radio.Clip;

        Assert.True(toy.IsPlaying);
        Assert.InRange(Level(play), 0.1f, 1);
    }

    [Fact]
    public void A_positional_sound_fades_as_the_camera_leaves_it()
    {
        using var play = Open(out _, out var radio);
        radio.Node.SetActive(true);
        float LevelFrom(float x)
        {
            Camera.Main!.Node.Position = new Vector3(x, 0, -50);
            return Level(play);
        }

        var near = LevelFrom(0);
        // Compared with the level close by, so that the loudness of the hum itself does not
        // matter.
        Assert.InRange(LevelFrom(17) / near, 0.4f, 0.6f);
        Assert.Equal(0, LevelFrom(30));
    }

    [Fact]
    public void A_pile_of_sounds_does_not_clip_and_once_it_has_played_another_allocates_nothing()
    {
        using var play = Open(out var toy, out var radio);
        radio.Node.SetActive(true);
        var buffer = new float[735];
        void Pile()
        {
            for (var i = 0; i < 30; i++)
                toy.PlayOneShot(toy.Clip);
        }
        void PlayOn()
        {
            for (var i = 0; i < 60; i++)
            {
                play.Step();
                play.Runtime.Mixer.Read(buffer);
            }
        }
        Pile();
        // Thirty peeps and the hum added up would go far beyond 1, yet the peak must stay loud and
        // within range.
        Assert.InRange(Level(play), 0.9f, 1);
        // Sixty steps are twice the length of a peep, so the first pile is over, and what it
        // needed is there for reuse, before the counting starts.
        PlayOn();
        play.Heard.Clear();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Pile();
        PlayOn();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(30, play.Heard.Count);
    }

    /// <summary>
    /// Renders both clips ahead, so that no test measures or waits for that work. Find returns
    /// Radio's source although its node is switched off.
    /// </summary>
    private static Play Open(out AudioSource toy, out AudioSource radio)
    {
        var play = new Play(new() { WithShippedContent = false, Yaml = Stage });
        play.Runtime.Mixer.Connect();
        play.Load("Stage");
        (toy, radio) = (play.Find<AudioSource>("Toy"), play.Find<AudioSource>("Radio"));
        toy.Clip!.Render();
        radio.Clip!.Render();
        return play;
    }

    /// <summary>The peak of the mix after the next step, once the volume has settled.</summary>
    private static float Level(Play play)
    {
        play.Step();
        var samples = new float[2000];
        play.Runtime.Mixer.Read(samples);
        return Loudness.Peak(samples[1000..]);
    }
}
