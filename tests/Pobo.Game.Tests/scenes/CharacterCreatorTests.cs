/*
 * Plays the CharacterCreator scene as a user would, with taps, drags, the drawer and the back key,
 * and then checks who stands where and which sprites they show. A character moves between the
 * stand and the chamber of the machine, and that takes many frames, so the tests call WaitForCalm
 * before they read a settled state. Looks turns a character into a string of sprite names, which
 * can still be compared after a relaunch, when the character is taken from the drawer anew. The
 * test of damaged slots works the other way round: it writes save files first and enters the scene
 * afterwards.
 */
using Character;
using Core.Entities;
using SkiaSharp;

namespace Pobo.Game.Tests;

public class CharacterCreatorTests
{
    /// <summary>
    /// Also compared with the active scene's name, to show that repeated back keys did not leave
    /// the scene.
    /// </summary>
    private const string Scene = "CharacterCreator";

    /// <summary>The last item of each tab differs from what any of the three starting characters wears.</summary>
    private static readonly string[] Tabs =
    [
        "Shirt",
        "Pant",
        "Shoes",
        "Hair",
        "HeadWear",
        "Eyewear",
        "Eyes",
        "Eyebrows",
        "Nose",
        "Mouth",
        "Beard",
        "Cape",
        "Drape",
    ];

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_character_made_in_the_dressing_room_plays_in_another_scene_after_a_restart()
    {
        using var play = Play.Open(Scene);
        var creator = Creator(play);

        // In by a tap on the machine: one of the child's own characters arcs into the chamber.
        play.Tap("Machine");
        // Until the move is over, the chamber may not yet hold the character that is read next.
        WaitForCalm(play);
        Assert.True(Hub(play).IsCreatorMode);
        var first = creator.character!;
        // The guid has a prefix, a slash and the slot name; the drawer calls take only the slot
        // name, which is why later steps split on the slash and keep the last part.
        Assert.StartsWith("CharacterBehaviour/SLOT_", first.PreferredGuid);

        // The choices add up: nothing is taken back between tabs, so the look kept after the loop
        // covers all thirteen categories.
        foreach (var tab in Tabs)
        {
            play.Click($"Tabs/{tab}");
            Assert.Equal(tab, creator.SelectedCategory);
            // Looks leaves out empty holders and the creator-clear sprite, so a pick counts as a
            // change only when a visible sprite name is added, removed or swapped.
            var before = Looks(first);
            // Picks the last child because it is one that the character does not wear yet; picking
            // something already worn would leave Looks the same and fail the check below.
            play.Click(creator.itemContent.Node.Children[^1]);
            play.Step(3);
            Assert.NotEqual(before, Looks(first));
        }
        // Kept as a string rather than read again later, since it has to match the character after
        // its trip through the drawer and again after the relaunch.
        var made = Looks(first);

        // Another comes in by a tap in the drawer, and the first goes back there.
        play.OpenDrawer();
        var tapped = play.ShowInDrawer(OtherSlot(first, 1));
        play.Tap(play.OnScreen(tapped.TouchCollider.Bounds.Center));
        WaitForCalm(play);
        Assert.Same(tapped, creator.character);
        // Matched by guid, not by reference, so the test does not demand that the drawer shows the
        // very same object.
        Assert.Contains(play.Drawer.content.CurrentBatch!.Objects, o => o.PreferredGuid == first.PreferredGuid);

        // And another by a drop; a reset then gives it back its plain looks.
        var dropped = play.TakeFromDrawer(OtherSlot(first, 2), new Vector2(-6, 40));
        WaitForCalm(play);
        Assert.Same(dropped, creator.character);
        // This is the look before the reset, and the reset is expected to change it, so the slot
        // used here must not start out looking as a reset leaves it.
        var plain = Looks(dropped);
        play.CloseDrawer();
        play.Click("Dressing/Reset");
        play.Wait(seconds: 1);
        // The reset puts a new object in the chamber under the same guid. From here on, dropped
        // serves only for its guid.
        Assert.NotSame(dropped, creator.character);
        Assert.Equal(dropped.PreferredGuid, creator.character!.PreferredGuid);
        Assert.NotEqual(plain, Looks(creator.character));

        // The green button brings the one in the chamber down onto the stand.
        play.Click("Dressing/Done");
        WaitForCalm(play);
        Assert.False(Hub(play).IsCreatorMode);
        var stand = play.Find<IECharacterSpawner>("Stand");
        Assert.Equal(dropped.PreferredGuid, stand.current?.PreferredGuid);

        // The stand holds one at a time. The first, put on it, goes up into the machine, and the back key brings it
        // down again.
        play.Drag(stand.current!, new Vector2(-2, -3.5f));
        // The stand has to be empty before the first character is put on it.
        Assert.Null(stand.current);
        // Let go two units above the stand. No tap on the machine follows: landing on the stand is
        // enough to start the trip up.
        var again = play.TakeFromDrawer(first.PreferredGuid.Split('/')[^1], stand.Node.Position.XY + new Vector2(0, 2));
        WaitForCalm(play);
        Assert.True(Hub(play).IsCreatorMode);
        Assert.Same(again, creator.character);
        Assert.Equal(made, Looks(again));
        play.Press(Key.Back);
        WaitForCalm(play);
        Assert.False(Hub(play).IsCreatorMode);
        // The same object comes back down, unlike after a reset, which replaces it.
        Assert.Same(again, stand.current);

        play.Relaunch();
        play.Go("GladeburgHome");
        play.OpenDrawer();
        // In this scene the child's own characters are taken from the favourites, so that section
        // is opened before the slot is asked for.
        play.Click("FavouritesButton/Badge");
        var home = play.TakeFromDrawer(first.PreferredGuid.Split('/')[^1], new Vector2(-16, -3.5f));
        Assert.Equal(made, Looks(home));
        play.Drag(home, play.Find("Chair/Seat"));
        // Sitting and putting on sunglasses show that the character works like an ordinary one
        // here, beyond merely looking right.
        Assert.Equal(CharacterState.SIT, home.StateName);
        play.Drag("Sunglasses", onto: $"{home.Name}/Rig/Body_Transform/Body_Anim/Head_Anim/Head/Skull");
        Assert.IsType<EyeWear>(home.wearablesData!.eyeWearHandler.current);
        Assert.Empty(play.Warnings);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void A_hat_let_go_resting_on_the_head_of_the_one_on_the_stand_is_worn_and_one_let_go_high_above_is_not()
    {
        using var play = Play.Open(Scene);
        var stand = play.Find<IECharacterSpawner>("Stand");
        play.Tap("Machine");
        WaitForCalm(play);
        play.Click("Dressing/Done");
        WaitForCalm(play);
        var child = stand.current!;
        // Folded open, no sliver of the machine's doors is drawn in front of the one on the pad.
        Assert.True(play.Hub.IsInsideCamera(play.Find("Machine/LeftDoor").Position.XY));
        // Two pictures are taken with no step between them, so the doors are the only thing
        // changed. Equal bytes mean that the doors add no pixel. The camera check above keeps this
        // from passing merely because the left door is out of view.
        using (var open = play.Picture())
        {
            var doors = new[] { play.Find("Machine/LeftDoor"), play.Find("Machine/RightDoor") };
            // Remembers each door's own state, so that putting them back does not switch on a door
            // that was off.
            var shown = doors.Select(door => door.ActiveSelf).ToList();
            foreach (var door in doors)
                door.SetActive(false);
            using var doorless = play.Picture();
            for (var i = 0; i < doors.Length; i++)
                doors[i].SetActive(shown[i]);
            Assert.Equal(open.Bytes, doorless.Bytes);
        }
        var hat = play.Find<HeadWear>("WizardHat");
        // The brim on the hair, which stands out above the character's box, or well above the head.
        foreach (var (aboveTop, worn) in new[] { (0.1f, true), (0.6f, true), (2.5f, false) })
        {
            // A worn hat is taken off first, so that each height is tried from a bare head;
            // otherwise the last round would start with the hat already on.
            if (hat.Parent == child)
                play.Drag(hat, new Vector2(-8, -6));
            var brim = new Vector2(child.Position.X, child.Top + aboveTop);
            // A drag places the hat's position, while the test cares about its bottom edge, so the
            // distance between the two is added. With the brim wanted at 5.1 and the position 0.7
            // above the bottom, the target is 5.8.
            play.Drag(hat, brim + (hat.Position.XY - new Vector2(hat.Position.X, hat.Bottom)));
            play.Wait(seconds: 1);
            Assert.Equal(worn, hat.Parent == child);
            // The parent and the head wear handler must agree, both when the hat is worn and when
            // it is not.
            Assert.Equal(worn, child.wearablesData!.headWearHandler.current == hat);
        }
        Assert.Empty(play.Warnings);
    }

    [Fact]
    public void The_machine_s_doors_shut_behind_whoever_steps_onto_its_pad_and_cover_none_of_them()
    {
        using var play = Play.Open(Scene);
        var stand = play.Find<IECharacterSpawner>("Stand");
        play.OpenDrawer();
        var child = play.TakeFromDrawer(play.DrawerPage()[1], stand.Node.Position.XY + new Vector2(0, 2));
        play.CloseDrawer();
        Assert.Same(child, stand.current);
        var doors = new[] { play.Find("Machine/LeftDoor"), play.Find("Machine/RightDoor") };
        // WaitForCalm would be too late here, as the doors are shut only during the switch. The
        // absolute value also accepts a door mirrored by a negative scale; above 0.99 counts as
        // full width.
        play.WaitUntil(() => doors.All(door => door.IsActive && Math.Abs(door.LocalScale.X) > 0.99f), withinSeconds: 2);
        Assert.True(play.Find<CreatorSwitch>("Machine").IsSwitching);

        // Shut, they fill the doorway on either side of the child.
        using (var shut = play.Picture())
        using (var doorless = Without(play, doors))
            foreach (var side in new[] { -1.6f, 1.6f })
            {
                // Samples one point 1.6 units to each side of the stand. A pixel that changes when
                // the doors are switched off shows that a door was visible there.
                var point = play.OnScreen(new Vector2(stand.Node.Position.X + side, child.Position.Y + 2));
                Assert.NotEqual(
                    shut.GetPixel((int)point.X, (int)point.Y),
                    doorless.GetPixel((int)point.X, (int)point.Y)
                );
            }
        // And the child, drawn as one, comes after every piece of them.
        var drawnAs = child.Node.Get<SortingGroup>()!;
        // Compares sorting order first and, when that ties, the negated Z, so the piece with the
        // larger Z counts as drawn earlier. With order 5 on both, a door at Z 1 and the child at Z
        // 0 give (5, -1) before (5, 0), which passes.
        foreach (var door in doors.SelectMany(door => door.GetAllInChildren<SpriteRenderer>()))
            Assert.True(
                (door.SortingOrder, -door.Node.Position.Z).CompareTo((drawnAs.SortingOrder, -drawnAs.Node.Position.Z))
                    < 0,
                $"{door.Node.Name} is drawn over the child on the pad."
            );
    }

    /// <summary>The picture with these nodes switched off for it.</summary>
    private static SKBitmap Without(Play play, Node[] nodes)
    {
        var shown = nodes.Select(node => node.ActiveSelf).ToList();
        foreach (var node in nodes)
            node.SetActive(false);
        // Taken while the nodes are off and returned after each has its former state back. The
        // caller disposes of the bitmap.
        var picture = play.Picture();
        for (var i = 0; i < nodes.Length; i++)
            nodes[i].SetActive(shown[i]);
        return picture;
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void Hammering_the_machine_the_green_button_and_the_back_key_leaves_everyone_and_a_clear_view()
    {
        using var play = Play.Open(Scene);
        // High on the machine, above whoever stands on the stand in front of it.
        var box = play.Find<CreatorSwitch>("Machine").TouchCollider.Bounds;
        // Three quarters of the way from the centre to the top edge: with a centre at height 3 and
        // an extent of 4, the point is at 6, below the top at 7.
        var machine = box.Center + new Vector2(0, box.Extents.Y * 0.75f);
        play.Tap("Machine");
        WaitForCalm(play);
        // Read while the dressing room is up, then reused as a fixed screen point that is tapped
        // whether or not the button is showing.
        var done = Play.MiddleOf(play.Find("Dressing/Done"));
        play.Press(Key.Back);
        WaitForCalm(play);

        for (var round = 0; round < 6; round++)
        {
            play.ScrollTo(machine);
            // Worked out after the scroll, because a screen point depends on where the camera is.
            var onMachine = play.OnScreen(machine);
            var wentUp = false;
            play.Tap(onMachine);
            // Makes 40 passes, since the counter grows by 6. It does not count real frames: a pass
            // steps 3 frames in round 0 and 8 in round 5.
            for (var frame = 0; frame < 240; frame += 6)
            {
                play.Tap(onMachine);
                play.Step(2);
                play.Press(Key.Back);
                play.Tap(done);
                // The extra step per round shifts the inputs against the machine's movement, so
                // each round hits it at different moments.
                play.Step(1 + round);
                // Gathered on every pass, because the back key may have ended the dressing room
                // again before the loop does.
                wentUp |= Hub(play).IsCreatorMode;
            }
            WaitForCalm(play);
            Assert.True(wentUp, $"Round {round} never reached the dressing room.");
            Assert.Equal(Camera.NormalSize, play.Hub.Camera.OrthographicSize);
            Assert.Equal(0, play.Find<Image>("Fade/Veil").Color.A);
            Assert.Equal(Scene, Scenes.Active.Name);
            // Exactly one character per slot: none lost on the way and none doubled.
            foreach (var slot in CharacterDatabase.Slots)
                Assert.Single(play.Hub.Node.GetAllInChildren<CharacterBehaviour>(), c => c.PreferredGuid == slot);
            // A round may end either up or down, so the checks follow the mode: the camera is at
            // height 40 with someone in the chamber, or at 0 with the chamber empty.
            var hub = Hub(play);
            Assert.Equal(hub.IsCreatorMode ? 40 : 0, play.Hub.Camera.Node.Position.Y, 1);
            Assert.Equal(hub.IsCreatorMode, Creator(play).character != null);
        }
        Assert.Empty(play.Warnings);
    }

    [Fact]
    [Trait("Speed", "Slow")]
    public void Closing_the_window_in_the_dressing_room_keeps_the_work_and_a_new_shirt_brings_its_own_hands()
    {
        using var play = Play.Open(Scene);
        var creator = Creator(play);
        var suit = play.Hub.Spawn(
            AssetLoader.instance!.LoadAssetByGUID<IObject>("characters/HeroSuit")!,
            new(7, -6, 0)
        );
        play.OpenDrawer();
        var child = play.TakeFromDrawer("SLOT_0", new Vector2(-8, -3.5f));
        play.CloseDrawer();
        play.Drag(suit, child.Node);
        Assert.Equal("hero-suit-glove", Glove(child));

        // On the stand, up into the machine; the pyjamas come with bare hands.
        var stand = play.Find<IECharacterSpawner>("Stand");
        play.Drag(child, stand.Node.Position.XY + new Vector2(0, 2));
        WaitForCalm(play);
        Assert.Same(child, creator.character);
        play.Click("Tabs/Shirt");
        play.Click(creator.itemContent.Node.Children[3]);
        play.Step(3);
        // This sprite name stands for bare hands, so the suit's glove has gone along with the
        // suit.
        Assert.Equal("creator-clear", Glove(child));
        var made = Looks(child);

        // Neither the green button nor the back key comes first, so the new shirt must have been
        // saved while the character was still in the chamber.
        play.Relaunch();
        play.Go("GladeburgHome");
        play.OpenDrawer();
        play.Click("FavouritesButton/Badge");
        Assert.Equal(made, Looks(play.TakeFromDrawer("SLOT_0", new Vector2(-16, -3.5f))));
        Assert.Empty(play.Warnings);
    }

    /// <summary>
    /// The first case cannot be parsed at all; the second is well formed but names clothes and hair
    /// that do not exist.
    /// </summary>
    [Theory]
    [InlineData("{ not a character")]
    [InlineData(
        """{"PrefabGuid":"characters/CustomCharacter","wearables":{"bodyWear":{"guid":"BodyWear/gone"}},"skin":{"hairHandler":{"foreHair":"characters/hair-gone"}}}"""
    )]
    public void A_damaged_slot_or_one_that_names_what_is_gone_still_gives_a_whole_character(string file)
    {
        // Starts without a scene, so that the files are in place before anything in the dressing
        // room reads them.
        using var play = new Play();
        var slots = Path.Combine(play.DataFolder, "Storage", "CharacterBehaviour");
        Directory.CreateDirectory(slots);
        File.WriteAllText(Path.Combine(slots, "SLOT_1"), file);
        File.WriteAllText(
            Path.Combine(slots, "SLOT_2"),
            """{"PrefabGuid":"characters/CustomCharacter","wearables":{"bodyWear":{"guid":"BodyWear/torn"}}}"""
        );
        Directory.CreateDirectory(Path.Combine(play.DataFolder, "Storage", "BodyWear"));
        // SLOT_2 itself is well formed and points to this unreadable file, so the damage lies one
        // level down.
        File.WriteAllText(Path.Combine(play.DataFolder, "Storage", "BodyWear", "torn"), "[[[");

        play.Go(Scene);
        foreach (var slot in new[] { "SLOT_0", "SLOT_1", "SLOT_2" })
        {
            var character = Assert.IsAssignableFrom<CharacterBehaviour>(play.ShowInDrawer(slot));
            var body = character.wearablesData!.bodyWearHandler.body;
            Assert.All(
                new[] { body.shirt, body.lowerBody, body.LUHand },
                piece => Assert.NotNull(((SpriteRenderer)piece!).Sprite)
            );
            Assert.NotNull(character.skinData.hairHandler.hairWear?.Sprite);
        }
        // The unreadable content is kept under a new name instead of being lost.
        Assert.Equal("[[[", File.ReadAllText(Path.Combine(play.DataFolder, "Storage", "BodyWear", "torn.damaged-1")));
        // Only the case that cannot be parsed is set aside like this; the other contains
        // PrefabGuid and skips the check.
        if (!file.Contains("PrefabGuid", StringComparison.Ordinal))
            Assert.Equal(file, File.ReadAllText(Path.Combine(slots, "SLOT_1.damaged-1")));
        // SLOT_0 had no file, and showing its character must not create one.
        Assert.False(File.Exists(Path.Combine(slots, "SLOT_0")));
    }

    private static CharacterCreatorInteractiveSystem Hub(Play play) => (CharacterCreatorInteractiveSystem)play.Hub;

    private static CharacterCreator Creator(Play play) => play.Find<CharacterCreator>("Dressing");

    private static string OtherSlot(PaletteObject one, int step)
    {
        var index = Array.IndexOf(CharacterDatabase.Slots, one.PreferredGuid);
        // Wraps around the three slots: from index 2, steps 1 and 2 give 0 and 1, so the two
        // results differ from each other and from the start. The guid must be one of Slots.
        return CharacterDatabase.Slots[(index + step) % 3].Split('/')[^1];
    }

    /// <summary>Until the machine and the chamber are still.</summary>
    private static void WaitForCalm(Play play)
    {
        var machine = play.Find<CreatorSwitch>("Machine");
        // Gives the last input time to set the machine going; without it the wait below could end
        // at once, before anything had moved.
        play.Step(2);
        play.WaitUntil(() => !machine.IsSwitching && !Creator(play).IsMovingCharacter, withinSeconds: 20);
        play.Wait(seconds: 0.5f);
    }

    /// <summary>
    /// The sprite name on the right glove, or null when it has no sprite.
    /// </summary>
    private static string? Glove(CharacterBehaviour character) =>
        ((SpriteRenderer)character.wearablesData!.bodyWearHandler.body.RGlove!).Sprite?.Name;

    /// <summary>Every picture on the character and what it wears, in a fixed order.</summary>
    private static string Looks(CharacterBehaviour character) =>
        string.Join(
            " ",
            character
                .Node.GetAllInChildren<ISpriteHolder>()
                .Where(holder => holder is not Image)
                .Select(holder => holder.Sprite?.Name ?? "-")
                .Where(name => name is not ("-" or "creator-clear"))
                .Order(StringComparer.Ordinal)
        );
}
