/*
 * Plays the television in the GladeburgHome scene through its remote: one test goes round the
 * channels after a restart, the other drops the remote on the screen and checks where it comes to
 * rest.
 */
namespace Pobo.Game.Tests;

public class TelevisionTests
{
    [Fact]
    public void The_remote_goes_round_the_channels_from_wherever_it_was_left()
    {
        using var play = Play.Open("GladeburgHome");
        play.Drag("TvRemote", to: new Vector2(8, -6.5f));
        play.Tap("TvRemote");
        Assert.Contains("sea programme", play.Heard);

        play.Restart();

        Assert.Equal(8, play.Find("TvRemote").Position.X, 0.1f);
        // Each pass checks the channel before it taps, so Sea must already be on after the
        // restart, and the repeated Sea proves that Dark wraps round.
        foreach (var channel in new[] { "Sea", "Space", "Farm", "Dark", "Sea" })
        {
            Assert.Equal(channel, Assert.Single(play.Find<IOTV>().States, state => state.IsActive).Name);
            play.Tap("TvRemote");
        }
    }

    [Fact]
    public void What_is_dropped_on_the_screen_lands_in_front_of_it()
    {
        using var play = Play.Open("GladeburgHome");
        play.Drag("TvRemote", onto: "Television");

        var (remote, television) = (play.Find<IOTVRemote>(), play.Find<IOTV>());
        Assert.Equal(television.Bottom, remote.Bottom, 0.01f);
        Assert.Equal(television.Position.Z - 1, remote.Position.Z, 0.01f);
    }
}
