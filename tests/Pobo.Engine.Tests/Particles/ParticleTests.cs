/*
 * Runs particle systems with vary at 0, so that counts and places can be worked out beforehand.
 * One test is about starting and stopping, the other about a single emitted particle.
 */
using static SkiaSharp.SKColors;

namespace Pobo.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void A_stream_plays_when_shown_and_a_burst_when_told()
    {
        using var play = Stage.Open(
            """
            Steam: { ParticleSystem: { rate: 10, vary: 0 } }
            Poof: { ParticleSystem: { burst: 7, vary: 0 } }
            """
        );
        var (steam, poof) = (play.Find<ParticleSystem>("Steam"), play.Find<ParticleSystem>("Poof"));
        play.Wait(3);
        // Ten a second, each living for one second, settles at about ten.
        Assert.InRange(steam.ParticleCount, 9, 11);
        Assert.False(poof.IsPlaying);

        steam.Stop();
        poof.Play();
        play.Wait(0.5f);
        // A stopped stream counts as playing until its last particle is gone, which is 1.1 seconds
        // after the stop at the latest check.
        Assert.Equal((true, 7), (steam.IsPlaying, poof.ParticleCount));
        play.Wait(0.6f);
        Assert.Equal((false, false), (steam.IsPlaying, poof.IsPlaying));
    }

    [Fact]
    public void An_emitted_particle_stays_in_the_world_falls_and_grows()
    {
        using var play = Stage.Open(
            """
            Hub:
              at: [40, 0]
              angle: 90
              ParticleSystem: { sprites: red, speed: 0, gravity: 8, vary: 0, lifetime: 2, sizeOverLife: [1, 3] }
            """
        );
        play.Find<ParticleSystem>().Emit(new Vector3(5, 4, 0));
        // Neither this move nor the hub's angle may carry the particle along.
        play.Find("Hub").Position = Vector3.Zero;
        Assert.Equal([Red, White], play.ColorsAt((5, 4), (6.5f, 4)));
        play.Wait(1);
        // After one second it has fallen 8 / 2 = 4, straight down to y = 0. Halfway through its
        // life its size is 2, so it reaches x = 7: past 6.5 but short of 7.5.
        Assert.Equal([White, Red, White], play.ColorsAt((5, 4), (6.5f, 0), (7.5f, 0)));
    }
}
