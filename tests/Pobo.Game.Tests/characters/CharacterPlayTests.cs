/*
 * Plays with characters as a child would: they are taken from the drawer, dressed, fed, seated,
 * put to bed, set on animals and made to dance. A test opens a scene, places its characters with
 * TakeFromDrawer, usually shuts the drawer, and then drags things onto nodes named by their path
 * below a character. Results are read from the state name, the parent node, the bounds or the
 * pixels drawn. Revisit and Restart rebuild the scene from what was saved, so whatever is compared
 * after them has to be looked up again.
 */
using Character;

namespace Pobo.Game.Tests;

public class CharacterPlayTests
{
    /// <summary>
    /// Goes after a character's name, as in Pia/ followed by this path and /Skull. Hats and glasses
    /// are dropped on the skull below it, so renaming a node of the rig breaks those drags.
    /// </summary>
    private const string HeadPath = "Rig/Body_Transform/Body_Anim/Head_Anim/Head";
    private const string MouthPath = HeadPath + "/Mouth";

    [Fact]
    [Trait("Speed", "Slow")]
    public void All_that_is_done_with_characters_is_as_it_was_left_after_a_restart()
    {
        using var play = Play.Open("GladeburgHome");
        var pia = play.TakeFromDrawer("Pia", new Vector2(-16, -3.5f));

        // Dressed, fed, given a drink and handed a teddy.
        play.Drag("Sunglasses", onto: $"Pia/{HeadPath}/Skull");
        play.Drag(play.Find<IObject>("Pyjamas"), play.Find("Pia"));
        play.Drag("Apple", onto: $"Pia/{MouthPath}");
        // Eaten, and back on the sill where it came from, as all food is that goes.
        Assert.Contains("eating", play.Heard);
        var glass = play.Find<IOGlass>("JarGlass");
        play.Tap("WaterTap");
        // The tap runs for three seconds before the glass is taken away from it.
        play.Wait(seconds: 3);
        play.PickUp(glass);
        play.CarryTo(glass, play.Find($"Pia/{MouthPath}").Position.XY);
        // Drinking happens while the glass is held at the mouth, so it is let go only after this
        // wait.
        play.Wait(seconds: 3);
        play.LetGo();
        play.Drag("Teddy", onto: "Pia/LeftHand");
        // A baby in the other hand.
        var bo = play.TakeFromDrawer("Bo", new Vector2(-10, -3.5f));
        // The teddy already fills the left hand, so the baby is given to the right one.
        play.Drag(bo, play.Find("Pia/RightHand"));

        var theo = play.TakeFromDrawer("Theo", new Vector2(-4, -3.5f));
        play.Drag(theo, play.Find("Chair/Seat"));
        var amara = play.TakeFromDrawer("Amara", new Vector2(-8, 13));
        play.Drag(amara, play.Find("Bed"));
        // The animal comes out before Finn, since its back seat has to be in the scene for him to
        // be dropped on.
        var pony = play.TakeFromDrawer<FourLeggedBehaviour>("Pony", new Vector2(10, -5));
        var finn = play.TakeFromDrawer("Finn", new Vector2(16, -3.5f));
        play.Drag(finn, play.Find("Pony/Rig/Body_Anim/BackSeat"));
        var mei = play.TakeFromDrawer("Mei", new Vector2(20, -3.5f));
        Dance(play, mei, "disco");

        Assert.True(glass.IsEmpty);
        // The same check runs before and after the restart. If it passes here and fails below, the
        // fault lies in saving or loading and not in the play.
        AssertAsLeft(play);

        play.Restart();
        AssertAsLeft(play);
        Assert.True(play.Find<IOGlass>("JarGlass").IsEmpty);
        Assert.Empty(play.Warnings);
    }

    [Fact]
    public void A_page_fills_one_at_a_time_from_the_next_frame_on_and_each_comes_read_and_drawn_ahead()
    {
        using var play = Play.Open("GladeburgHome");
        var content = play.Drawer.content;
        // The adults, who came as the scene opened, while the drawer was shut; and a puff of a silhouette as it goes,
        // drawn once, as the first character to come in the window would have shown it.
        var shown = play.DrawerPage().ToHashSet();
        content.CurrentBatch!.GetPlaceHolder("").UnloadObject();
        // A second of steps, each one drawn, lets everything that opening the scene sets off
        // finish before the counting starts.
        for (var frame = 0; frame < Clock.StepsPerSecond; frame++)
        {
            play.Step();
            play.Picture().Dispose();
        }
        // The pages that exist before the click; the first batch found outside this set marks the
        // frame of the switch.
        var pages = content.Node.GetAllInChildren<Batch>().ToHashSet();
        // Minus one stands for not seen yet, as both frames are noted only the first time.
        var (switched, firstCame) = (-1, -1);
        var faults = new List<string>();
        var loaded = LoadedAssets(play);
        // Runs after every step from here on, so the click and the filling of the page are watched
        // frame by frame.
        play.Stepped += _ =>
        {
            var frame = play.Runtime.Frame;
            if (switched < 0 && content.Node.GetAllInChildren<Batch>().Any(page => !pages.Contains(page)))
                switched = frame;
            // Adding to the set fails for an item that was seen before, so each one counts only in
            // the frame it first appears. The query is lazy and has this side effect, so it may be
            // run only once, by the ToList below.
            var came = content.CurrentBatch?.Objects.Where(item => item is not PalettePlaceHolder && shown.Add(item));
            var (arrived, read) = (came?.ToList() ?? [], LoadedAssets(play) - loaded);
            // Moves the baseline along, so that read holds only what was loaded since the last
            // step.
            loaded += read;
            // What was started on other threads has had the frames that it would have had in the window.
            Assert.True(SpinWait.SpinUntil(() => play.Runtime.Content.Preparation.IsCompleted, 10_000));
            // Taken after the waiting and right before the drawing, so the difference is what this
            // one picture had to make on this thread.
            var made = Raster.MadeOnThisThread;
            play.Picture().Dispose();
            made = Raster.MadeOnThisThread - made;
            if (arrived.Count > 0 && firstCame < 0)
                firstCame = frame;
            // At most one item may arrive in a frame, and nothing may be read or made in that same
            // frame. Reading and drawing in frames without an arrival is fine, as that is the work
            // done ahead.
            if (arrived.Count > 1 || (arrived.Count == 1 && (read > 0 || made > 0)))
                faults.Add(
                    $"frame {frame}: {arrived.Count} came, {read} assets were read and {made} bytes of pixels made"
                );
        };

        play.Click("KindButton/Badge");
        var page = play.DrawerPage();

        Assert.Empty(faults);
        Assert.True(page.Count > 1);
        Assert.True(switched > 0);
        // If the page switches in frame 100, the first character has to appear in frame 101,
        // neither with the switch nor later.
        Assert.Equal(switched + 1, firstCame);
    }

    [Fact]
    public void A_character_fetched_ahead_for_a_page_that_is_turned_away_does_not_wait_under_it()
    {
        using var play = Play.Open("GladeburgHome");
        play.OpenDrawer();
        var content = play.Drawer.content;
        // Three pages: everybody of the island's four kinds.
        var everybody = new PaletteTab();
        var island = play.Drawer.data.First(world => world.island == IslandNames.Gladeburg);
        // The characters of every type go into one tab, so there are further pages to turn to
        // while the first is still filling.
        everybody.AddAll([.. Enum.GetValues<CharacterType>().SelectMany(island.GuidsOf)]);
        play.Drawer.SetCurrentTab(everybody);
        // Waits for the moment when a character has been fetched but is not shown: it hangs under
        // the page, is no placeholder and is inactive. Without includeInactive the search would
        // pass over it.
        play.WaitUntil(() =>
            content.CurrentBatch is { } page
            && page.Node.GetAllInChildren<PaletteObject>(includeInactive: true)
                .Any(item => item is not PalettePlaceHolder && !item.Node.IsActive)
        );
        // Kept before the swipe, because CurrentBatch is another page afterwards.
        var turnedAway = content.CurrentBatch!;

        content.OnSwipe(isLeft: true);
        play.WaitUntil(() => content.CurrentBatch is { IsLoaded: true } page && page != turnedAway);

        Assert.All(turnedAway.Objects, item => Assert.IsType<PalettePlaceHolder>(item));
        // The list of objects alone is not enough: a fetched character could still hang hidden
        // below the page without being in that list.
        Assert.DoesNotContain(
            turnedAway.Node.GetAllInChildren<PaletteObject>(includeInactive: true),
            item => item is not PalettePlaceHolder
        );
    }

    /// <summary>
    /// A count at one moment; the caller subtracts two of them to learn what was read in between.
    /// </summary>
    private static int LoadedAssets(Play play) => play.Runtime.Content.Entries.Count(entry => entry.Loaded != null);

    [Fact]
    public void The_drawer_shows_each_kind_of_each_island_and_takes_a_character_back()
    {
        using var play = Play.Open("GladeburgHome");
        // IsAssignableFrom also accepts classes derived from PaletteObject, so the test does not
        // depend on which kind of figure each name is.
        foreach (var name in new[] { "Grumble", "Bibble", "Kitten", "Nova" })
            Assert.IsAssignableFrom<PaletteObject>(play.ShowInDrawer(name));

        var grumble = play.TakeFromDrawer("Grumble", new Vector2(-16, -3.5f));
        // Compared by guid and not by object, so another copy left on the page under the same guid
        // would be found too.
        Assert.DoesNotContain(
            grumble.PreferredGuid,
            play.Drawer.content.CurrentBatch!.Objects.Select(o => o.PreferredGuid)
        );
        play.PutInDrawer(grumble);
        Assert.True(grumble.inPalette);

        // Nobody who went back into the drawer is in the scene on the next visit.
        play.Revisit();
        Assert.DoesNotContain(play.Hub.Node.GetAllInChildren<PaletteObject>(), o => o.Name == "Grumble");
        Assert.Empty(play.Warnings);
    }

    /// <summary>
    /// Pyjamas fit neither Snowy nor Bo and the romper does not fit Pia, so both refusals and
    /// acceptances are tried for Snowy and Bo.
    /// </summary>
    [Theory]
    [InlineData("Snowy", "Pyjamas", false)]
    [InlineData("Snowy", "BobbleHat", true)]
    [InlineData("Bo", "DuckRomper", true)]
    [InlineData("Bo", "Pyjamas", false)]
    [InlineData("Pia", "DuckRomper", false)]
    public void Each_kind_of_character_takes_its_own_kind_of_clothes(string who, string wear, bool isTaken)
    {
        using var play = Play.Open("GladeburgHome");
        var character = play.TakeFromDrawer(who, new Vector2(-16, -3.5f));
        play.CloseDrawer();
        // There may be several pieces of one name, and one that somebody wears already has a
        // character as its parent. Such a piece is passed over.
        var piece = play.FindAll(wear)
            .Select(node => node.Get<IOSimple>())
            .First(thing => thing?.Parent is not CharacterBehaviour)!;
        // A hat goes onto the skull, any other piece onto the character's own node, for which the
        // path is a dot.
        play.Drag(piece, character.Node.Find(piece is HeadWear ? $"{HeadPath}/Skull" : ".")!);
        Assert.Equal(isTaken, piece.Node.IsAtOrBelow(character.Node));
        // What is not taken falls at the feet, and does not hang in the air.
        if (!isTaken)
            Assert.InRange(piece.Bottom, character.Bottom - 1, character.Bottom + 0.5f);
    }

    [Fact]
    public void What_is_taken_off_lies_beside_the_feet_at_the_size_of_a_thing()
    {
        using var play = Play.Open("GladeburgHome");
        var snowy = play.TakeFromDrawer("Snowy", new Vector2(-16, -3.5f));
        var pia = play.TakeFromDrawer("Pia", new Vector2(-8, -3.5f));
        play.CloseDrawer();
        var bobbleHat = play.Find<HeadWear>("BobbleHat");
        // The size before it is worn, in the same range that is asked of the pieces taken off
        // below.
        Assert.InRange(bobbleHat.Width, 1, 2.5f);
        // Read before anything is dragged, because putting on the new pieces replaces what current
        // points to.
        var (topHat, dress) = (
            snowy.wearablesData!.headWearHandler.current!,
            pia.wearablesData!.bodyWearHandler.current!
        );

        play.Drag(bobbleHat, play.Find($"Snowy/{HeadPath}/Skull"));
        play.Drag(play.Find<IObject>("Pyjamas"), play.Find("Pia"));
        // Held in a hand and not worn, the glasses have to keep the size of a thing as well.
        play.Drag("Sunglasses", onto: "Pia/LeftHand");
        play.Wait(seconds: 1);

        // Wearing the hat must not scale it, or it would come off at the wrong size.
        Assert.Equal(Vector3.One, bobbleHat.LocalScale);
        Assert.InRange(play.Find<EyeWear>("Sunglasses").Width, 1, 2.5f);
        // Each old piece has left its owner, is still in sight, and lies with its lower edge
        // between half a unit below the owner's feet and 0.2 above them.
        foreach (var (owner, old) in new[] { (snowy, topHat), (pia, dress) })
        {
            Assert.False(old.Node.IsAtOrBelow(owner.Node));
            Assert.True(old.Node.IsActive);
            Assert.InRange(old.Width, 1, 2.5f);
            Assert.InRange(old.Bottom, owner.Bottom - 0.5f, owner.Bottom + 0.2f);
            // Clear of the legs, which are within a unit of the middle.
            var (left, right) = (old.MainCollider.Bounds.Min.X, old.MainCollider.Bounds.Max.X);
            Assert.True(
                right < owner.Position.X - 0.6f || left > owner.Position.X + 0.6f,
                $"{old.Name} lies over the legs"
            );
        }
    }

    [Fact]
    public void A_basket_in_a_hand_comes_back_with_what_lay_in_it_and_nothing_of_it_is_left_behind()
    {
        using var play = Play.Open("GladeburgGarden");
        var finn = play.TakeFromDrawer("Finn", new Vector2(-14, -3.5f));
        play.CloseDrawer();
        var hamper = play.Find<IOBasket>("PicnicHamper");
        // Sorted, because the things may come back into the basket in another order.
        var packed = hamper.Child.Select(thing => thing.Name).Order().ToList();
        Assert.NotEmpty(packed);
        // Names are made distinct first, as a dictionary cannot take the same key twice. The
        // counts cover the whole scene, so a copy that stays behind outside the basket raises one
        // of them.
        var inScene = packed.Distinct().ToDictionary(name => name, name => play.FindAll(name).Count);
        play.Drag(hamper, play.Find("Finn/LeftHand"));
        Assert.Equal(finn.Node.Find("LeftHand"), hamper.Node.Parent);

        // The restart follows the revisit in the same play and starts from what that left, so a
        // thing doubled by either of them shows.
        foreach (var again in new Action[] { play.Revisit, play.Restart })
        {
            again();
            // Found again by path, since the earlier object belongs to the scene that was left.
            // The hand may hold nothing besides the basket.
            var basket = Assert.Single(play.Find("Finn/LeftHand").Children).Need<IOBasket>();
            Assert.Equal(packed, basket.Child.Select(thing => thing.Name).Order());
            Assert.All(basket.Child, thing => Assert.True(thing.Node.IsAtOrBelow(basket.Node)));
            Assert.Single(play.FindAll("PicnicHamper"));
            Assert.All(inScene, count => Assert.Equal(count.Value, play.FindAll(count.Key).Count));
        }
        Assert.Empty(play.Warnings);
    }

    /// <summary>
    /// None of the drop points is where the piece is worn on the body by rule: pyjamas land on a
    /// leg, and a hat lands on a foot.
    /// </summary>
    [Theory]
    [InlineData("Bed", "Pyjamas", "LLLeg_Anim")]
    [InlineData("Bed", "Pyjamas", "Body_Anim")]
    [InlineData("CarBed", "Pyjamas", "LLLeg_Anim")]
    [InlineData("CarBed", "BobbleHat", "RFoot")]
    public void Clothes_dropped_anywhere_on_a_sleeper_are_put_on(string bed, string wear, string onto)
    {
        using var play = Play.Open("GladeburgHome");
        var amara = play.TakeFromDrawer("Amara", new Vector2(-8, 13));
        play.CloseDrawer();
        play.Drag(amara, play.Find(bed));
        play.Wait(seconds: 1);
        // The drop has to meet a sleeper, so the state is made sure of before any clothes are
        // moved.
        Assert.Equal(CharacterState.SLEEP, amara.StateName);
        // A piece that some character already wears is not taken for this.
        var piece = play.FindAll(wear)
            .Select(node => node.Need<IOSimple>())
            .First(p => p.Parent is not CharacterBehaviour);

        // Other characters have parts of the same names, so only a part below Amara will do. The
        // drop is aimed at its position, not at the node itself.
        play.Drag(piece, play.FindAll(onto).First(node => node.IsAtOrBelow(amara.Node)).Position.XY);
        play.Wait(seconds: 1);

        Assert.True(piece.Node.IsAtOrBelow(amara.Node), $"{wear} dropped on the {onto} is not put on");
        // The piece could also have come to lie on the bed; then a ground surface would be among
        // its parents.
        Assert.Null(piece.Node.GetInParents<IEGroundSurface>());
        Assert.Equal(CharacterState.SLEEP, amara.StateName);
    }

    [Theory]
    [InlineData("Bed")]
    [InlineData("CarBed")]
    public void A_sleeper_in_either_bed_holds_up_its_teddy_upright_above_the_blanket(string bed)
    {
        using var play = Play.Open("GladeburgHome");
        var amara = play.TakeFromDrawer("Amara", new Vector2(-12, 10.5f));
        play.CloseDrawer();
        // The teddy is in the hand before she lies down, so it has to turn with her arm and still
        // end up straight.
        play.Drag("Teddy", onto: "Amara/LeftHand");
        play.Drag(amara, play.Find(bed));
        play.Wait(seconds: 2);

        var teddy = play.Find<IObject>("Teddy");
        Assert.Equal(CharacterState.SLEEP, amara.StateName);
        // Up to five degrees of tilt are allowed, though the one who holds it is lying down.
        Assert.Equal(0, teddy.Node.Angle, tolerance: 5);
        Assert.True(teddy.Bottom > play.Find(bed).Position.Y, "the teddy hangs below the bed");
    }

    [Fact]
    public void A_toy_put_on_a_sleepers_feet_is_tucked_in_beside_them()
    {
        using var play = Play.Open("GladeburgHome");
        var amara = play.TakeFromDrawer("Amara", new Vector2(-12, 10.5f));
        play.CloseDrawer();
        play.Drag(amara, play.Find("Bed"));
        var teddy = play.Find<IObject>("Teddy");

        // One unit above the foot, and the foot has to be Amara's, as others have nodes of that
        // name.
        play.Drag(teddy, play.FindAll("LFoot").First(node => node.IsAtOrBelow(amara.Node)).Position.XY + Vector2.UnitY);
        play.Wait(seconds: 1);

        // The toy belongs to the bed's surface and not to the sleeper, who would otherwise be
        // holding it.
        Assert.Equal(play.Find("Bed/Top"), teddy.Node.Parent);
    }

    [Fact]
    public void In_bed_a_character_eats_nothing_and_once_up_again_it_eats()
    {
        using var play = Play.Open("GladeburgHome");
        var amara = play.TakeFromDrawer("Amara", new Vector2(-8, 13));
        play.CloseDrawer();
        play.Drag(amara, play.Find("Bed"));
        var apple = play.Find<IObject>("Apple");
        play.Drag(apple, play.Find($"Amara/{MouthPath}"));
        // The apple is neither used up nor heard being eaten. This comes before the second try,
        // because afterwards the sound is expected among the same sounds.
        Assert.True(apple.Node.IsActive);
        Assert.DoesNotContain("eating", play.Heard);

        // Dragging her out of the bed onto the floor is what ends the sleep; only then can the
        // same apple be eaten.
        play.Drag(amara, new Vector2(-10, 10.5f));
        Assert.Equal(CharacterState.STAND, amara.StateName);
        play.Drag(apple, play.Find($"Amara/{MouthPath}"));
        Assert.Contains("eating", play.Heard);
    }

    [Fact]
    public void A_dancer_put_on_a_chair_stops_dancing_for_good_and_holds_its_things_again()
    {
        using var play = Play.Open("GladeburgHome");
        var mei = play.TakeFromDrawer("Mei", new Vector2(-3, -3.5f));
        play.CloseDrawer();
        play.Drag("Teddy", onto: "Mei/LeftHand");
        Dance(play, mei, "disco");
        var teddy = play.Find<IObject>("Teddy");
        // What a dancer holds is hidden for as long as the dance lasts.
        Assert.False(teddy.Node.IsActive);

        // Sitting down interrupts the dance. Standing up again and revisiting then show that it
        // was neither resumed nor saved.
        play.Drag(mei, play.Find("Chair/Seat"));
        Assert.Equal(CharacterState.SIT, mei.StateName);
        play.Drag(mei, new Vector2(-3, -3.5f));
        play.Revisit();

        // The variable is set again because the revisit made a new scene with a new Mei in it.
        mei = play.Find<CharacterBehaviour>("Mei");
        Assert.Equal(CharacterState.STAND, mei.StateName);
        Assert.NotEqual("disco", mei.animator.CurrentState());
        Assert.True(play.Find<IObject>("Teddy").Node.IsActive);
        // Being visible is not enough: the teddy must also be the one thing in the hand it was
        // given to.
        Assert.Equal("Teddy", Assert.Single(play.Find("Mei/LeftHand").Children).Name);
    }

    [Fact]
    public void The_picker_shuts_with_the_drawer()
    {
        using var play = Play.Open("GladeburgHome");
        // Taking Mei out leaves the drawer open, which is the state this test needs when the
        // picker is opened.
        var mei = play.TakeFromDrawer("Mei", new Vector2(-12, -3.5f));
        play.Tap(mei);
        play.Click("Picker");
        // The same instance is asked throughout, so it is hidden with the drawer and shown again,
        // not replaced.
        var picker = AnimationSelectorUI.Instance!;
        Assert.True(picker.IsVisible);

        play.CloseDrawer();
        Assert.False(picker.IsVisible);
        // It opens again with the drawer shut, and a dance can still be chosen.
        play.Tap(mei);
        play.Click("Picker");
        Assert.True(picker.IsVisible);
        // There is more than one grid and only one is active; its first child is the disco dance.
        play.Click(play.FindAll("Grid").Single(node => node.IsActive).Children[0]);
        Assert.Equal("disco", mei.animator.CurrentState());
    }

    [Fact]
    public void A_face_of_one_eye_laughs_and_sleeps_with_one_eye()
    {
        using var play = Play.Open("GladeburgHome");
        var grumble = play.TakeFromDrawer("Grumble", new Vector2(-12, 10.5f));
        play.CloseDrawer();
        // Every face may have a node of this name, so the one below Grumble is picked. It is kept,
        // as the test reads its sprite twice.
        var shut = play.FindAll("ShutEyes").First(node => node.IsAtOrBelow(grumble.Node)).Need<SpriteRenderer>();

        play.Tap(grumble);
        play.Click("Picker");
        // Switches the picker from dances to expressions, so the first child of the active grid is
        // now a laugh.
        play.Click(play.FindAll("Expression").First(node => node.IsActive));
        play.Click(play.FindAll("Grid").Single(node => node.IsActive).Children[0]);
        play.Wait(seconds: 0.5f);
        Assert.Equal("eye-one-squeezed", shut.Sprite?.Name);

        // Sleep must replace the chosen expression, and again with a picture for one eye.
        play.Drag(grumble, play.Find("Bed"));
        play.Wait(seconds: 1);
        Assert.Equal("eye-one-asleep", shut.Sprite?.Name);
    }

    [Fact]
    public void Under_the_vanishing_hat_only_the_hat_and_the_eyes_are_seen()
    {
        using var play = Play.Open("GladeburgHome");
        var finn = play.TakeFromDrawer("Finn", new Vector2(-16, -3.5f));
        play.CloseDrawer();
        play.Drag("VanishingHat", onto: $"Finn/{HeadPath}/Skull");
        play.Wait(seconds: 1.5f);
        // Renderers without a sprite draw nothing and would only blur the comparison of names.
        var pictures = finn.Node.GetAllInChildren<SpriteRenderer>().Where(p => p.Sprite != null).ToList();
        // An alpha of up to 0.01 counts as unseen, which leaves room for a fade that ends just
        // short of zero.
        var seen = pictures.Where(p => p.Color.A > 0.01f).Select(p => p.Name).ToHashSet();
        Assert.Equal(["eyeball_anim", "eyelid_anim", "Felt"], seen.Order());
        // The skull still has its sprite, so it is hidden by its colour and not by being taken
        // away.
        Assert.Contains("Skull", pictures.Select(p => p.Name));

        // Dropping the hat four units to the side takes it off, and then every part must be back
        // to full alpha within 0.01.
        play.Drag("VanishingHat", to: finn.Position.XY + new Vector2(4, 0));
        play.Wait(seconds: 1.5f);
        Assert.All(finn.Node.GetAllInChildren<SpriteRenderer>(), p => Assert.Equal(1, p.Color.A, 0.01f));
    }

    [Theory]
    [InlineData("Pony")]
    [InlineData("Unicorn")]
    [InlineData("Dinosaur")]
    public void A_rider_sits_astride_with_the_far_leg_behind_the_animal(string ride)
    {
        using var play = Play.Open("GladeburgHome");
        // The animal stands in the scene before the rider is dragged to its seat.
        play.TakeFromDrawer<FourLeggedBehaviour>(ride, new Vector2(10, -5));
        var finn = play.TakeFromDrawer("Finn", new Vector2(16, -3.5f));
        play.Drag(finn, play.Find($"{ride}/Rig/Body_Anim/BackSeat"));
        play.CloseDrawer();
        // The test compares pixels, so the rider has to be inside the picture.
        play.ScrollTo(new Vector2(10, 0));
        play.Wait(seconds: 1);
        Assert.Equal("ride", finn.animator.CurrentState());

        // Where a knee is, the picture changes when that leg is taken away only if the leg is drawn in front.
        bool IsSeen(string leg)
        {
            // The first letter picks the side: Left gives LULeg_Anim and, below it, LKnee.
            var legNode = finn.Node.Find($"Rig/Body_Transform/{leg[0]}ULeg_Anim")!;
            var knee = Vector2.Round(play.OnScreen(legNode.Find($"{leg[0]}Knee")!.Position.XY));
            // Screen positions count upwards from the bottom and picture rows downwards from the
            // top, so the height is turned over.
            var (x, y) = ((int)knee.X, Screen.Height - (int)knee.Y);
            using var before = play.Picture();
            legNode.SetActive(false);
            using var after = play.Picture();
            // Put back before returning, so that the next leg is judged on a complete rider.
            legNode.SetActive(true);
            return before.GetPixel(x, y) != after.GetPixel(x, y);
        }
        // The left leg is the far one, hidden by the animal; the right one is drawn in front of
        // it.
        Assert.False(IsSeen("Left"));
        Assert.True(IsSeen("Right"));

        // Off the animal, the rider is one picture again, in front of what is behind it.
        play.Drag(finn, new Vector2(16, -3.5f));
        Assert.True(finn.Node.Get<SortingGroup>()!.Enabled);
    }

    // A grown-up on the animal's back still leaves its head and most of its body in sight.
    [Theory]
    [InlineData("Pony")]
    [InlineData("Unicorn")]
    [InlineData("Dinosaur")]
    public void A_grown_up_rider_leaves_the_animal_plain_to_see(string ride)
    {
        using var play = Play.Open("GladeburgHome");
        play.TakeFromDrawer<FourLeggedBehaviour>(ride, new Vector2(10, -5));
        var theo = play.TakeFromDrawer("Theo", new Vector2(16, -3.5f));
        play.Drag(theo, play.Find($"{ride}/Rig/Body_Anim/BackSeat"));
        play.CloseDrawer();
        play.ScrollTo(new Vector2(10, 0));
        play.Wait(seconds: 1);
        // Taken first, while the rider is still there; he stays hidden from the next line on, so
        // the later pictures show the animal alone.
        using var ridden = play.Picture();
        theo.Node.SetActive(false);
        using var bare = play.Picture();

        // The share of a part's pixels that the rider covers.
        float Hidden(string part)
        {
            // Taking the part away shows which pixels are its own: those that differ from the bare
            // animal. Among them, the ones that the rider changed are covered. With 200 pixels of
            // the part and 10 of them changed, the share is 0.05, which is within the limit of
            // 0.06 for the head.
            var node = play.Find($"{ride}/Rig/Body_Anim/{part}");
            node.SetActive(false);
            using var without = play.Picture();
            // Restored at once, so that the next part is measured against the whole animal again.
            node.SetActive(true);
            var (seen, covered) = (0, 0);
            for (var y = 0; y < bare.Height; y++)
            for (var x = 0; x < bare.Width; x++)
                if (bare.GetPixel(x, y) != without.GetPixel(x, y))
                {
                    seen++;
                    covered += ridden.GetPixel(x, y) != bare.GetPixel(x, y) ? 1 : 0;
                }
            // The cast is needed, as dividing whole numbers would give 0 for anything less than a
            // fully covered part.
            return covered / (float)seen;
        }
        // Nearly the whole head has to stay clear, while up to a third of the body may be covered.
        Assert.InRange(Hidden("Head_Anim"), 0, 0.06f);
        Assert.InRange(Hidden("Body"), 0, 0.33f);
    }

    // A shelf hangs a little above a grown-up's head.
    private const string ShelfRoom = """
        scene ShelfRoom:
          Room:
            extends: Room
            children:
              Shelf: { extends: gladeburg/WallShelf, at: [0, 1, 6] }
              Hat: { extends: characters/WizardHat, at: [8, -5] }
        """;

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void A_hat_let_go_on_a_shelf_just_above_a_head_stays_on_the_shelf(float aboveShelf)
    {
        using var play = Play.Open("ShelfRoom", new() { Yaml = ShelfRoom });
        var theo = play.TakeFromDrawer("Theo", new Vector2(0, -3.5f));
        play.CloseDrawer();
        var board = play.Find<IEGroundSurface>("Shelf/Top");
        // Checks the setup itself: if the shelf hung farther from the head, there would be no
        // doubt about who gets the hat.
        Assert.InRange(board.Top - theo.Top, 0.2f, 0.6f);

        var hat = play.Find<HeadWear>("Hat");
        // The point at which the hat's lower edge is to be let go, slightly above the board and
        // nearly over the middle of the head.
        var brim = new Vector2(0.3f, board.Top + aboveShelf);
        // A drag puts the hat's position at the target, not its lower edge, so the height between
        // the two is added. If the position lies 0.4 above the lower edge, the target lies 0.4
        // above the brim.
        play.Drag(hat, brim + (hat.Position.XY - new Vector2(hat.Position.X, hat.Bottom)));
        play.Wait(seconds: 1);

        Assert.Same(board, hat.Parent);
        // The head below must not have caught the hat as well.
        Assert.Null(theo.wearablesData!.headWearHandler.current);
    }

    [Theory]
    [InlineData("Pia", "RightHand")]
    [InlineData("Pia", "LeftHand")]
    [InlineData("Theo", "LeftHand")]
    public void A_carried_baby_leaves_the_holder_s_face_clear(string holder, string hand)
    {
        using var play = Play.Open("GladeburgHome");
        play.TakeFromDrawer(holder, new Vector2(4, -3.5f));
        var bo = play.TakeFromDrawer("Bo", new Vector2(-4, -3.5f));
        play.Drag(bo, play.Find($"{holder}/{hand}"));
        play.Wait(seconds: 1);
        // The clear face counts only if the baby is really held by this hand.
        Assert.Same(play.Find<CharacterHand>($"{holder}/{hand}"), bo.Parent);

        // Holder and baby have the same rig, so one path finds a part on either of them.
        Bounds Of(string who, string part) => play.Find($"{who}/{HeadPath}/{part}").Get<SpriteRenderer>()!.Bounds;
        // The bounds of the baby's skull may touch neither the holder's eyes nor the lips.
        var babyHead = Of("Bo", "Skull");
        Assert.False(babyHead.Overlaps(Of(holder, "Face/Eyes/eyeball_anim")));
        Assert.False(babyHead.Overlaps(Of(holder, "Face/Jaw/Lips")));
        // Still in reach of the hand: the fist is at the baby's side.
        Assert.InRange(Vector2.Distance(bo.Position.XY, play.Find($"{holder}/{hand}").Position.XY), 0.5f, 1.2f);
    }

    /// <summary>
    /// Chooses the first entry of the active grid, whatever it is. The dance argument picks nothing
    /// and is only the name that entry is expected to start, so another name would need another
    /// choice here.
    /// </summary>
    private static void Dance(Play play, CharacterBehaviour dancer, string dance)
    {
        play.Tap(dancer);
        play.Click("Picker");
        play.Click(play.FindAll("Grid").Single(node => node.IsActive).Children[0]);
        Assert.Equal(dance, dancer.animator.CurrentState());
    }

    /// <summary>
    /// Finds everything by name each time, so it works on the scene as played and equally on the
    /// one built again after a restart.
    /// </summary>
    private static void AssertAsLeft(Play play)
    {
        var pia = play.Find<CharacterBehaviour>("Pia");
        // Compares the template and not the object, as a restart makes new pieces from the same
        // templates.
        Assert.Equal("characters/Sunglasses", pia.wearablesData!.eyeWearHandler.current!.TemplateGuid);
        Assert.Equal("characters/Pyjamas", pia.wearablesData.bodyWearHandler.current!.TemplateGuid);
        Assert.Equal("Teddy", Assert.Single(play.Find("Pia/LeftHand").Children).Name);
        Assert.Equal("Bo", Assert.Single(play.Find("Pia/RightHand").Children).Name);
        // Exactly one of each in the whole scene: a thing in a hand must not also be left where it
        // was before.
        Assert.Single(play.FindAll("Bo"));
        Assert.Single(play.FindAll("Teddy"));

        Assert.Equal(CharacterState.SIT, play.Find<CharacterBehaviour>("Theo").StateName);
        // The state alone could be saved without the place, so Theo must also be found below a
        // chair.
        Assert.NotNull(play.Find<CharacterBehaviour>("Theo").Node.GetInParents<IOChair>());
        Assert.Equal(CharacterState.SLEEP, play.Find<CharacterBehaviour>("Amara").StateName);
        var finn = play.Find<CharacterBehaviour>("Finn");
        // Riding is checked in the same two ways, by what Finn hangs on and by the animation that
        // plays.
        Assert.IsType<FourLeggedBackSeat>(finn.Parent);
        Assert.Equal("ride", finn.animator.CurrentState());
        Assert.Equal("disco", play.Find<CharacterBehaviour>("Mei").animator.CurrentState());
    }
}
