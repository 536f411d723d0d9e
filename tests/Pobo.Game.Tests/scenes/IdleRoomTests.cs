namespace Pobo.Game.Tests;

/// <summary>Rooms whose doors, eyes, portals and looping effects keep going while no one plays.</summary>
public class IdleRoomTests
{
    [Theory]
    [InlineData("BrindlemoorKitchen")]
    [InlineData("BrindlemoorLaundry")]
    [InlineData("MarrowcliffCamp")]
    [InlineData("SaltmereReef")]
    [InlineData("GladeburgGarden")]
    [InlineData("SpaceStation")]
    public void A_room_that_is_only_looked_at_allocates_nothing(string scene)
    {
        using var play = Play.Open(scene);

        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Wait(seconds: 6);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void A_monster_that_snores_while_the_sound_is_on_allocates_nothing_once_it_has_snored()
    {
        using var play = Play.Open("BrindlemoorPlayroom");
        // A drawn game makes its sounds as the room loads. Here the clock runs far ahead of the wall's, so a snore
        // still being made would hold its playing past the next snore, which would then need a new one.
        Packaged.Load<AudioClip>("snore")!.Render();
        play.Runtime.Mixer.Connect();
        var output = new float[AudioClip.SamplesPerSecond / Clock.StepsPerSecond];
        var peak = 0f;
        play.Stepped += _ =>
        {
            play.Runtime.Mixer.Read(output);
            peak = Math.Max(peak, Loudness.Peak(output));
        };
        play.Wait(seconds: 4);
        play.Heard.Clear();
        play.Heard.Capacity = 100;
        peak = 0;

        var before = GC.GetAllocatedBytesForCurrentThread();
        play.Wait(seconds: 7);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal(["snore", "snore"], play.Heard);
        Assert.True(peak > 0.01f);
    }
}
