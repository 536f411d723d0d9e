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
}
