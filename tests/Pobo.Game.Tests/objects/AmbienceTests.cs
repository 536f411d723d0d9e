/*
 * Checks the things in a room that run on time: a clock, stars, a repeating particle effect, a
 * music player and a day and night switch. Every test opens its own copy of the small Den scene
 * and lets time pass with Wait or WaitUntil before it looks. The expected values follow from the
 * numbers in the scene text, so a change there has to be matched in the tests.
 */
using Fablewick.Airport2;

namespace Pobo.Game.Tests;

public class AmbienceTests
{
    /// <summary>
    /// Five stars at 0.5 seconds apart are all there within the three seconds the star test waits.
    /// The puff's lifetime of 0.5 is shorter than its interval of 3, so it stops between bursts.
    /// </summary>
    private const string Den = """
        scene Den:
          Den:
            extends: Room
            children:
              Clock: { BedTimeClock: { label: . }, Label: {} }
              Sky:
                Stars: { star: template TwinklingStar, maxCount: 5, timeBetweenSpawn: 0.5, minValues: [2, 3], maxValues: [6, 5] }
              Puff: { LoopParticleEffect: { interval: 3 }, ParticleSystem: { burst: 4, lifetime: 0.5 } }
              Player:
                extends: MusicPlayer
                at: [-6, -6]
                MusicSystem: { sp: [note, sparkle, bubble, dust-puff], audios: [motor, sizzle, tick tock] }
                BoxCollider2D: { size: 2 }
              Dusk:
                IODayNightSwitch: { isStatic: true, totalStates: 2 }
                BoxCollider2D: { size: 2 }
                Animator:
                  states:
                    anim0: {}
                    anim1: { length: 2, next: night, behaviours: DayNightSwitchBehaviour }
                    night: {}
        """;

    /// <summary>
    /// Hours 0 and 12 both read as 12, and hour 23 as 11. The minute must stay below 59, because
    /// the test expects minute + 1 without a carry into the hour.
    /// </summary>
    [Theory]
    [InlineData(0, 30, "12 30 am")]
    [InlineData(9, 7, "09 07 am")]
    [InlineData(12, 5, "12 05 pm")]
    [InlineData(23, 58, "11 58 pm")]
    public void The_clock_tells_the_time_of_the_device(int hour, int minute, string text)
    {
        using var play = Play.Open("Den", new() { Yaml = Den, Date = new DateTime(2025, 3, 1, hour, minute, 0) });
        var label = play.Find<Label>("Clock");
        play.Wait(seconds: 1.1f);
        Assert.Equal(text, label.Text);
        // The device starts on a full minute, so 62.1 seconds in all bring exactly one change of
        // minute.
        play.Wait(seconds: 61);
        Assert.Equal($"{minute + 1:00}", label.Text.Split(' ')[1]);
    }

    [Fact]
    public void Stars_take_turns_in_their_patch_of_sky_and_fade_in_and_out()
    {
        using var play = Play.Open("Den", new() { Yaml = Den });
        var sky = play.Find<Stars>();
        play.Wait(seconds: 3);
        var stars = sky.Node.GetAllInChildren<SpriteRenderer>();
        var places = stars.ConvertAll(star => star.Node.Position.XY);
        Assert.Equal(5, places.Distinct().Count());
        Assert.All(places, place => Assert.True(new Bounds(sky.minValues, sky.maxValues).Contains(place)));
        Assert.All(stars, star => Assert.Equal(0, star.Color.A));

        sky.FadeInStars();
        play.Wait(seconds: 1);
        // The fade takes about two seconds: half way after one, complete after three.
        Assert.All(stars, star => Assert.Equal(0.5f, star.Color.A, 0.03f));
        play.Wait(seconds: 2);
        Assert.All(stars, star => Assert.Equal(1, star.Color.A));
        // No star may still be at a place noted before the fade, so they have all moved on
        // meanwhile.
        Assert.Empty(places.Intersect(stars.Select(star => star.Node.Position.XY)));

        sky.FadeOutStars();
        play.Wait(seconds: 2.1f);
        Assert.All(stars, star => Assert.Equal(0, star.Color.A));
    }

    [Fact]
    public void A_looping_effect_comes_again_after_its_interval()
    {
        using var play = Play.Open("Den", new() { Yaml = Den });
        var puff = play.Find<ParticleSystem>("Puff");
        // Each wait for a start follows a wait for the stop, or it would return at once during the
        // same burst. The interval is thus measured from start to start.
        play.WaitUntil(() => !puff.IsPlaying);
        play.WaitUntil(() => puff.IsPlaying);
        var first = Clock.Time;
        play.WaitUntil(() => !puff.IsPlaying);
        play.WaitUntil(() => puff.IsPlaying);
        Assert.Equal(3, Clock.Time - first, 0.05);
    }

    [Fact]
    public void The_music_player_goes_through_its_songs_and_a_silence_one_tap_at_a_time()
    {
        using var play = Play.Open("Den", new() { Yaml = Den });
        var player = play.Find<MusicSystem>();
        // The player begins at motor, so the first change brings sizzle. After the last song comes
        // the silence, given as null, and then motor again.
        foreach (var song in new[] { "sizzle", "tick tock", null, "motor" })
        {
            var spot = play.OnScreen(player.Position.XY);
            play.Tap(spot);
            // The second tap follows at once and must be ignored; if it counted, the first round
            // would end at tick tock.
            play.Tap(spot);
            play.Wait(seconds: 1);
            Assert.Equal(song, player.music.IsPlaying ? player.music.Clip!.Name : null);
            Assert.Equal(song != null, player.particals.IsActive);
            Assert.Equal(song != null ? "anim0" : "idle", player.animator!.CurrentState());
            Assert.Same(player.sp[player.index], player.body.Sprite);
        }
    }

    [Fact]
    public void The_day_and_night_switch_waits_for_the_sky_to_change()
    {
        using var play = Play.Open("Den", new() { Yaml = Den });
        var dusk = play.Find<IODayNightSwitch>();
        play.Tap(dusk);
        // The switch must ignore this tap while anim1 runs for its two seconds, or the state would
        // be back at 0. After 2.1 seconds a tap is taken again and wraps from 1 to 0.
        play.Tap(dusk);
        Assert.Equal(1, dusk.currentState);
        play.Wait(seconds: 2.1f);
        play.Tap(dusk);
        Assert.Equal(0, dusk.currentState);
    }
}
