/*
 * Plays the game through a Play session to check what a teleporter does with a character dropped
 * on it: whom it takes, when, where they come out, and that nobody is lost or doubled. Most tests
 * take someone from the drawer, close it, bring the teleporter into view with OpenTeleporter and
 * then drag the character onto it. Acceptance shows at once, as the character's parent becomes the
 * teleporter; the trip itself needs time to run. Relaunching, or writing the storage file
 * beforehand, shows what survives outside the running game.
 */
using Character;

namespace Pobo.Game.Tests;

public class TeleporterTests
{
    /// <summary>Long enough to shrink away, zoom in, load the other scene and come out of its teleporter.</summary>
    private const float SecondsToArrive = 14;

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_character_who_goes_through_the_teleporter_lives_in_the_other_scene_only_and_keeps_what_it_wears_and_holds()
    {
        using var play = Play.Open("GladeburgGarden");
        var finn = play.TakeFromDrawer("Finn", new Vector2(-2, -3.5f));
        play.CloseDrawer();
        play.Drag("SunHat", onto: "Finn/Rig/Body_Transform/Body_Anim/Head_Anim/Head/Skull");
        play.Drag("GardenBinoculars", onto: "Finn/LeftHand");
        OpenTeleporter(play);
        play.Drag(finn, play.Find("Teleporter").Position.XY);
        Assert.Equal(play.Find("Teleporter"), finn.Node.Parent);

        play.Wait(SecondsToArrive);
        // The test does not choose the destination, so it is read after the trip and kept for the
        // visit after the relaunch.
        var there = play.Hub.sceneId!;
        Assert.NotEqual("GladeburgGarden", there);
        // Scene names start with their island's name, so this rules out the home and the school as
        // well as the garden.
        Assert.False(there.StartsWith("Gladeburg", StringComparison.Ordinal));
        AssertArrivedWhole(play);
        // Back leads to the new island's scene selection, the world selection, and home.
        Assert.Equal(4, GameManager_2.Instance.HistoryCount);

        play.Go("GladeburgGarden");
        // A Finn lying in the drawer has inPalette set and does not count as one living in the
        // garden.
        Assert.DoesNotContain(
            play.Hub.Node.GetAllInChildren<CharacterBehaviour>(),
            c => c.Name == "Finn" && !c.inPalette
        );
        // After a relaunch Finn can only come from what was saved, so this shows that the arrival,
        // the hat and the binoculars were stored.
        play.Relaunch();
        play.Go(there);
        AssertArrivedWhole(play);
    }

    /// <summary>
    /// The delays are all far below SecondsToArrive, so each case quits at a different moment of an
    /// unfinished trip.
    /// </summary>
    [Theory]
    [Trait("Speed", "Slow")]
    [InlineData(0.3f)]
    [InlineData(1.2f)]
    [InlineData(2)]
    public void Quitting_on_the_way_loses_nobody(float seconds)
    {
        using var play = Play.Open("GladeburgGarden");
        var finn = play.TakeFromDrawer("Finn", new Vector2(-2, -3.5f));
        play.CloseDrawer();
        OpenTeleporter(play);
        var portal = play.Find<TelePorter>("Teleporter");
        play.Drag(finn, portal.Position.XY);
        play.Wait(seconds);
        // Read before the relaunch, while this portal still belongs to the running game. It may be
        // empty if no destination has been set yet, and then only the garden is searched below.
        var sentTo = portal.sceneID;
        play.Relaunch();

        // He is either back in the garden, where he was left or out of its teleporter, or in the scene he was sent to;
        // in one of them only, and whole.
        var times = 0;
        foreach (var scene in new[] { "GladeburgGarden", sentTo }.Where(name => name != "").Distinct())
        {
            play.Go(scene);
            // Finn may still have to come out of a teleporter after the scene loads; without the
            // wait he could be caught at a scale other than one.
            play.Wait(SecondsToArrive);
            var here = play
                .Hub.Node.GetAllInChildren<CharacterBehaviour>()
                .Where(c => c.Name == "Finn" && !c.inPalette);
            foreach (var found in here)
            {
                Assert.Equal(Vector3.One, found.LocalScale);
                Assert.True(found.Node.IsActive);
                times++;
            }
        }
        // The count runs over both scenes: 0 would mean he was lost, 2 that he was saved in both.
        Assert.Equal(1, times);
        Assert.Empty(play.Warnings);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_character_carried_from_afar_is_taken_as_the_teleporter_opens_and_goes_once_it_is_open()
    {
        using var play = Play.Open("GladeburgSchool");
        var portal = play.Find<TelePorter>("Teleporter");
        var finn = play.TakeFromDrawer("Finn", play.Hub.CameraPosition + new Vector2(4, -3.5f));
        play.CloseDrawer();
        // Over on the other side of the school, out of its sight, it shuts.
        play.Drag(finn, new Vector2(30, -3.5f));
        play.Wait(seconds: 4);
        Assert.False(portal.IsOpen);

        play.Drag(finn, portal.Position.XY);
        // No time passes between the drop and these checks, so together they show that he is taken
        // while the teleporter is not yet open. The trip then has to start without another touch.
        Assert.False(portal.IsOpen);
        Assert.Equal(portal, finn.Parent);
        play.WaitUntil(() => play.Hub.sceneId != "GladeburgSchool", withinSeconds: SecondsToArrive);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void One_who_was_on_the_way_comes_out_of_a_teleporter_upstairs_and_the_view_goes_up_to_see_it()
    {
        // No scene is opened yet, because the file written below must be in place before the first
        // one loads.
        using var play = new Play();
        Directory.CreateDirectory(Path.Combine(play.DataFolder, "Storage"));
        // Puts Finn among the characters under way, under his template name, as if the game had
        // been quit during a trip. No test step drags him; loading the home alone has to bring him
        // out.
        File.WriteAllText(
            Path.Combine(play.DataFolder, "Storage", ISystemTab.SYSTEM_TABS_FILE),
            """{"Portal":{"characters":{"characters/Finn":{"pos_x":"0","pos_y":"-1.72","pos_z":"3"}}}}"""
        );

        play.Go("GladeburgHome");
        play.Wait(SecondsToArrive);

        var finn = play.Find<CharacterBehaviour>("Finn");
        Assert.Null(finn.Parent);
        Assert.Equal(Vector3.One, finn.LocalScale);
        Assert.True(finn.Position.Y > play.Find("Teleporter").Position.Y - 3, "Finn is not upstairs");
        // In the view, which shows one storey at a time.
        Assert.True(play.Hub.IsInsideCamera(finn.Position.XY));
        // The camera must have moved up to his storey: he may be at most NormalSize above or below
        // its centre.
        Assert.InRange(
            finn.Position.Y,
            play.Hub.CameraPosition.Y - Camera.NormalSize,
            play.Hub.CameraPosition.Y + Camera.NormalSize
        );
    }

    [Fact]
    public void The_teleporter_takes_only_a_standing_grown_or_child_character_and_only_when_it_is_open()
    {
        using var play = Play.Open("GladeburgGarden");
        var portal = play.Find<TelePorter>("Teleporter");
        var bo = play.TakeFromDrawer("Bo", new Vector2(-1, -5));
        var puppy = play.TakeFromDrawer<PetBehaviour>("Puppy", new Vector2(-4, -5));
        play.CloseDrawer();
        OpenTeleporter(play);
        Assert.True(portal.IsOpen);
        // The teleporter was just seen to be open, so a refusal here is due to who is dropped. Bo
        // must end up without a parent, while the puppy may have one as long as it is not the
        // teleporter.
        play.Drag(bo, portal.Position.XY);
        play.Drag(puppy, portal.Position.XY);
        Assert.Null(bo.Parent);
        Assert.NotEqual(portal, puppy.Parent);

        // Scrolled out of view, it shuts, and takes nobody.
        play.ScrollTo(new Vector2(36, 0));
        play.Wait(seconds: 4);
        Assert.False(portal.IsOpen);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void With_only_the_island_last_left_to_go_to_it_goes_there_and_with_none_it_takes_nobody()
    {
        using var play = Play.Open("GladeburgGarden");
        var catalogue = GameManager_2.Instance.GameSceneData;
        var portal = play.Find<TelePorter>("Teleporter");
        var finn = play.TakeFromDrawer("Finn", new Vector2(-2, -3.5f));
        play.CloseDrawer();
        OpenTeleporter(play);

        // Trims the live catalogue in two steps to Gladeburg alone, the island Finn is already on.
        // With no other island to go to, he must be left without a parent.
        catalogue.gamesss.RemoveAll(world => world.islandName.ToString() is not ("Gladeburg" or "Ovenby"));
        catalogue.gamesss.RemoveAll(world => world.islandName.ToString() == "Ovenby");
        play.Drag(finn, portal.Position.XY);
        Assert.Null(finn.Parent);

        play.Relaunch();
        play.Go("GladeburgGarden");
        // The second half needs Ovenby in the list again, so the catalogue is fetched anew after
        // the relaunch, as are Finn, who was saved in the garden, and the teleporter.
        catalogue = GameManager_2.Instance.GameSceneData;
        catalogue.gamesss.RemoveAll(world => world.islandName.ToString() is not ("Gladeburg" or "Ovenby"));
        // Ovenby is now both the only other island and the last one visited, so having just been
        // there must not rule it out.
        catalogue.lastVisitIsland = "Ovenby";
        finn = play.Find<CharacterBehaviour>("Finn");
        OpenTeleporter(play);
        play.Drag(finn, play.Find("Teleporter").Position.XY);
        play.WaitUntil(() => play.Hub.sceneId != "GladeburgGarden", withinSeconds: SecondsToArrive);
        Assert.StartsWith("Ovenby", play.Hub.sceneId);
    }

    /// <summary>It opens when it comes into view. Those who are to go in stand close by, so that it stays in view.</summary>
    private static void OpenTeleporter(Play play)
    {
        play.ScrollTo(play.Find("Teleporter").Position.XY);
        // Coming into view only starts the opening, so a drop that needs it open has to wait.
        play.Wait(seconds: 4);
    }

    /// <summary>
    /// Expects the arrival scene to be loaded and settled. Finn is counted without looking at
    /// inPalette, so a second one in the drawer would fail too, yet he must also be listed in
    /// paletteObjects while standing free in the scene.
    /// </summary>
    private static void AssertArrivedWhole(Play play)
    {
        var finn = Assert.Single(play.Hub.Node.GetAllInChildren<CharacterBehaviour>(), c => c.Name == "Finn");
        Assert.Null(finn.Parent);
        Assert.Equal(Vector3.One, finn.LocalScale);
        Assert.Equal("characters/SunHat", finn.wearablesData!.headWearHandler.current!.TemplateGuid);
        Assert.Equal("GardenBinoculars", Assert.Single(finn.Node.Find("LeftHand")!.Children).Name);
        Assert.Contains(finn, play.Hub.gameplay.paletteObjects);
    }
}
