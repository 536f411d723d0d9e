/*
 * Plays the reef and the wreck as a player would, through the Play driver, and checks the lock
 * that leads from one to the other, the whale's bubbles and the jewels in the chest. Each test
 * opens its own Play and disposes of it at the end. OpenTheWreck holds the steps from reef to
 * wreck and needs the reef to be the active scene when it is called.
 */
namespace Pobo.Game.Tests;

public class SaltmereTests
{
    [Fact]
    public void Only_the_golden_wheel_opens_the_wreck_and_it_opens_it_again_after_coming_back()
    {
        using var play = Play.Open("SaltmereReef");
        // The boot and the knocker come first, and the two seconds give a delayed scene change
        // time to show itself.
        play.Drag("OldBoot", onto: "Lock");
        play.Tap("Knocker");
        play.Wait(seconds: 2);
        Assert.Equal("SaltmereReef", Scenes.Active.Name);
        Assert.Contains("knock", play.Heard);

        OpenTheWreck(play);
        Assert.True(play.Hub.IsUnderwaterScene);
        play.Drag("Anchor", onto: "FishCrate");
        play.Tap("WayOut");
        play.WaitForScene();
        Assert.Equal("SaltmereReef", Scenes.Active.Name);
        Assert.True(play.Hub.IsInsideCamera(play.Find("Lock").Position.XY));
        // Exactly one wheel is back: the lock has neither used it up nor doubled it, and the
        // second opening needs it.
        Assert.Single(play.FindAll("GoldenWheel"));

        OpenTheWreck(play);
        Assert.True(play.Find("Anchor").IsAtOrBelow(play.Find("FishCrate")));
        Assert.Empty(play.Warnings);
    }

    [Fact]
    public void The_whale_blows_bubbles_that_pop_under_a_finger_or_by_themselves()
    {
        using var play = Play.Open("SaltmereReef");
        play.Tap("WhaleFountain");
        var bubble = play.Find<IOBubble>();
        play.Wait(seconds: 0.7f);
        play.Tap(play.OnScreen(bubble.Position.XY + Vector2.UnitY * 0.3f));
        // A second tap on a bubble that is already popping must not add another "pop".
        play.Tap(play.OnScreen(bubble.Position.XY + Vector2.UnitY * 0.3f));
        Assert.True(bubble.States[1].IsActive);
        Assert.Single(play.Heard, "pop");
        play.Wait(seconds: 0.25f);
        Assert.False(bubble.Exists());

        // Bubbles are not kept, but a whale that was left blowing blows on.
        play.Wait(seconds: 3);
        Assert.DoesNotContain("SoapBubble", play.Hub.ExportJSON().ToString());
        play.Revisit();
        play.Wait(seconds: 2);
        Assert.NotEmpty(play.FindAll("SoapBubble"));

        play.Tap("WhaleFountain");
        play.Wait(seconds: 15.5f);
        Assert.Empty(play.FindAll("SoapBubble"));
    }

    [Fact]
    public void The_chest_gives_up_its_jewels_and_a_carried_one_trails_bubbles()
    {
        using var play = Play.Open("SaltmereWreck");
        // The diamond is inactive until the lid is tapped, so the search has to include inactive
        // nodes.
        var diamond = play
            .Hub.Node.GetAllInChildren<IObject>(includeInactive: true)
            .Single(thing => thing.Name == "Diamond");
        Assert.False(diamond.Node.IsActive);

        play.Tap("Lid");
        play.PickUp(diamond);
        play.CarryTo(diamond, new Vector2(8, 2));
        Assert.NotEqual(0, play.Hub.Node.Need<ParticleSystem>().ParticleCount);
        play.LetGo();
        Assert.True(diamond.Node.IsAtOrBelow(play.Find("BarrelTable")));
    }

    private static void OpenTheWreck(Play play)
    {
        play.Drag("GoldenWheel", onto: "Lock");
        Assert.True(play.Find("Lock/Opening").IsActive);
        play.Wait(seconds: 0.5f);
        play.WaitForScene();
        Assert.Equal("SaltmereWreck", Scenes.Active.Name);
    }
}
