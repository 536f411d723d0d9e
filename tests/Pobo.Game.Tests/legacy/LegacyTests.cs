/*
 * Plays the older tray, scene managers and character strip through pointer input and checks where
 * things end up. Apart from the last test, each opens a scene through Attic.Open, drives it with
 * the returned Play and reads the state back from the live objects. Steps and waits between an
 * action and its check let scene changes, flings and easing run. Drawer and Open are the shared
 * way to a tray that is up. The last test needs no scene: it calls the strip's ordering routine on
 * a plain list.
 */
using Character;

namespace Pobo.Game.Tests;

public class LegacyTests
{
    /// <summary>
    /// Several nodes may bear the name, so the active one is picked; First throws if none is
    /// active.
    /// </summary>
    private static IEPalette Drawer(Play play) =>
        play.FindAll("Drawer").Select(node => node.Need<IEPalette>()).First(drawer => drawer.Node.IsActive);

    /// <summary>By its handle, which stands clear of the tray whether it is up or down.</summary>
    private static void Open(Play play, IEPalette drawer)
    {
        // The handle toggles, so the tray has to be down beforehand, or the click would close it.
        // The wait lets it come up before callers work on it.
        Assert.False(drawer.isShowing);
        play.Click(drawer.Node.Find("Toggle/Handle")!);
        play.Wait(seconds: 1);
        Assert.True(drawer.isShowing);
    }

    [Fact]
    public void The_tray_scrolls_sideways_flings_and_eases_back_inside_its_bounds()
    {
        using var play = Attic.Open();
        var drawer = Drawer(play);
        Open(play, drawer);
        var crate = drawer.list.First(o => o.Name == "Crate");
        var at = play.OnScreen(drawer.contents.Position.XY + new Vector2(0.2f, 0.6f));

        // The first 80 pixels take two frames and show the contents following the finger. The next
        // 220, from -80 to -300, take a single frame, so the finger is fast when it lifts and the
        // tray is flung.
        play.Down(at);
        play.Move(at + new Vector2(-80, 0), frames: 2);
        Assert.True(drawer.ContentX < -1);
        play.Move(at + new Vector2(-300, 0), frames: 1);
        play.Up();
        play.Step();
        var (left, right, leftSoft, rightSoft) = drawer.Limits;
        // One step after the release the contents may lie beyond the soft limits, but not beyond
        // the hard ones. Both soft limits are 0 here, so after three seconds 0 is the only place
        // to rest.
        Assert.InRange(drawer.ContentX, left, right);
        play.Wait(seconds: 3);

        Assert.Equal((0f, 0f), (leftSoft, rightSoft));
        Assert.Equal(0, drawer.ContentX, precision: 2);
        // The sideways drag must only scroll: the tray keeps its three things, and the crate still
        // hangs beneath the contents.
        Assert.Equal(3, drawer.list.Count);
        Assert.True(crate.Node.IsAtOrBelow(drawer.contents));
    }

    [Fact]
    public void A_finger_that_rises_takes_a_thing_out_and_a_thing_dropped_on_the_open_tray_goes_in_by_its_x()
    {
        using var play = Attic.Open();
        var drawer = Drawer(play);
        Open(play, drawer);
        var crate = drawer.list[^1];
        var from = play.OnScreen(crate.Position.XY);

        play.Down(from);
        // Upward movement takes the thing out, where the sideways drag in the test above scrolled.
        play.Move(from + new Vector2(0, 20), frames: 3);
        play.Move(from + new Vector2(0, 200), frames: 20);
        play.LetGo();
        Assert.DoesNotContain(crate, drawer.list);
        // The crate must come first among the listeners at its own centre, so that nothing covers
        // it once it is out.
        Assert.Same(crate, play.Hub.iInputSystem.OverlappingListeners(crate.TouchCollider.Bounds.Center).First());

        // The crate was last in the list. Dropped 4.5 units left of the tray's middle it becomes
        // the first, so its x decides the index and not its former place.
        play.Drag(crate, drawer.contents.Position.XY + new Vector2(-4.5f, 0.5f));
        Assert.Same(crate, drawer.list[0]);

        // This second click on the handle lowers the tray, and what lies in it can then no longer
        // be picked up.
        play.Click(drawer.Node.Find("Toggle/Handle")!);
        play.Wait(seconds: 1);
        var other = drawer.list[^1];
        Assert.Throws<OutOfReachException>(() => play.PickUp(other));
    }

    [Fact]
    public void A_category_button_fills_the_tray_with_the_things_of_its_category()
    {
        using var play = Attic.Open();
        var drawer = Drawer(play);
        Open(play, drawer);
        // A copy is taken, so that the old things can still be checked once the tray has been
        // refilled. They must be gone, not merely out of the list.
        var before = drawer.list.ToList();

        play.Click(drawer.Node.Find("Toggle/Masts")!);
        play.Step(2);
        Assert.Equal(["Mast", "Mast"], drawer.list.Select(thing => thing.Name));
        Assert.All(before, thing => Assert.False(thing.Exists()));
        Assert.All(drawer.list, thing => Assert.True(thing.Node.IsAtOrBelow(drawer.contents)));
        // The row is laid out again: one place apart, about the middle.
        Assert.Equal([-1.5f, 1.5f], drawer.list.Select(thing => MathF.Round(thing.LocalPosition.X, 1)));
    }

    [Fact]
    public void The_older_manager_keeps_one_history_walks_it_back_and_takes_the_drawer_along()
    {
        using var play = Attic.Open();
        var manager = GameManager.singleton!;
        // The history has its newest scene in front. The door test below reaches the same two
        // entries without asking for Attic, so this repeated request adds none.
        GameManager.LoadScene("Attic");
        GameManager.LoadScene("Cellar");
        play.Step(3);

        Assert.Same(manager, GameManager.singleton);
        Assert.Single(play.FindAll("Manager"), node => node.IsActive);
        Assert.Equal(["Cellar", "Attic"], manager.History);
        Open(play, Drawer(play));

        GameManager.ShowBackButton(true);
        play.Click("Back");
        play.Step(3);
        Assert.Equal("Attic", Scenes.Active.Name);
        // The drawer was left open in Cellar. Going back lowers it, and it hangs beneath the
        // manager, which outlives the change of scene.
        Assert.False(IEPalette.Instance!.isShowing);
        Assert.True(IEPalette.Instance.Node.IsAtOrBelow(manager.Node));
        Assert.Equal(6, GameManager.Count);

        // Attic is the earliest entry in the history, so the Back key must leave the scene as it
        // is.
        play.Press(Key.Back);
        play.Step(3);
        Assert.Equal("Attic", Scenes.Active.Name);
    }

    [Fact]
    public void The_monster_house_door_goes_through_the_older_manager_behind_its_loading_picture()
    {
        using var play = Attic.Open();
        Assert.True(play.Find("Manager/Ui/Back").IsActive);
        var manager = GameManager.singleton!;

        play.Click("Door/Sign/Through");
        // Checked before any step, as the picture has to be up at once; five steps later the scene
        // has changed and no such picture is active.
        Assert.True(play.Find("Manager/Ui/Loading").IsActive);
        play.Step(5);

        Assert.Equal("Cellar", Scenes.Active.Name);
        Assert.Equal(["Cellar", "Attic"], manager.History);
        Assert.False(play.FindAll("Manager/Ui/Loading").Exists(node => node.IsActive));
        Assert.True(play.Find("Manager/Ui/Back").IsActive);
    }

    [Fact]
    public void The_older_scene_manager_shows_one_hub_at_a_time_and_takes_the_drawer_into_it()
    {
        using var play = Attic.Open("Annexe");
        var manager = SceneManager_OLD.instance!;
        var (east, west) = (manager.iSystems[0], manager.iSystems[1]);
        var drawer = play.Find<IEPalette>("Drawer");

        Assert.True(east.Node.IsActive && !west.Node.IsActive);
        Assert.Same(east, drawer.GetISystem());
        play.Click("Map/ToWest");
        play.Step(3);

        Assert.True(west.Node.IsActive && !east.Node.IsActive);
        // The drawer must change both its system and its place in the tree, to beneath the west
        // camera. Opening it afterwards shows that the pointer reaches it there.
        Assert.Same(west, drawer.GetISystem());
        Assert.True(drawer.Node.IsAtOrBelow(west.Camera.Node));
        Open(play, drawer);
        Assert.True(drawer.isShowing);
    }

    [Fact]
    public void The_older_strip_takes_dropped_characters_in_a_row_flings_back_inside_and_lets_them_out_upward()
    {
        using var play = Attic.Open("Nursery");
        var stand = play.Find<StripStand>("Stand");
        // Cat is dropped first, then Ann to its left and Bob to its right. The strip must order
        // them by x and not by arrival: Ann, Cat, Bob.
        foreach (var (name, x) in new[] { ("Cat", 0f), ("Ann", -4f), ("Bob", 4f) })
            play.Drag(name, stand.Position.XY + new Vector2(x, 0.5f));
        play.Wait(seconds: 2);

        var strip = stand.strip;
        Assert.Equal(["Ann", "Cat", "Bob"], strip.Characters.Select(doll => doll.Name));
        Assert.Equal(7, strip.Width);
        // Neighbours are two units apart at half scale. The mean of the three places is -0.5, so
        // the row is not centred on the strip's origin.
        Assert.Equal([-2.5f, -0.5f, 1.5f], strip.Characters.Select(doll => MathF.Round(doll.LocalPosition.X, 2)));
        Assert.All(strip.Characters, doll => Assert.Equal(0.5f, doll.LocalScale.X, 2));

        var at = play.OnScreen(stand.Position.XY + new Vector2(0, 1.5f));
        play.Down(at);
        play.Move(at + new Vector2(300, 0), frames: 2);
        play.Up();
        play.Wait(seconds: 3);
        Assert.Equal(0, strip.Node.LocalPosition.X, 2);

        // Index 1 is the middle place, which by the order asserted above is Cat's.
        var bob = strip.Characters[1];
        var from = play.OnScreen(bob.Position.XY);
        play.Down(from);
        // The finger first rises 120 pixels straight up to take the doll out, then carries it up
        // and to the left. Let go there, it leaves the strip's tree and regains its full scale.
        play.Move(from + new Vector2(0, 120), frames: 10);
        play.Move(from + new Vector2(-250, 280), frames: 30);
        play.LetGo();
        Assert.DoesNotContain(bob, strip.Characters);
        Assert.False(bob.Node.IsAtOrBelow(strip.Node));
        Assert.Equal(1, bob.LocalScale.X, 2);
    }

    /// <summary>
    /// The last character goes in the middle, and the earlier ones are added backwards, left and
    /// right in turn. For "abcde" that gives e, de, dec, bdec, bdeca; for "abcd" it gives d, cd,
    /// cdb, acdb. The list is rearranged in place.
    /// </summary>
    [Theory]
    [InlineData("abcde", "bdeca")]
    [InlineData("abcd", "acdb")]
    [InlineData("a", "a")]
    [InlineData("", "")]
    public void The_older_strip_lays_its_characters_out_from_the_middle(string given, string laidOut)
    {
        var list = given.ToList();
        CharacterPaletteContent.RearrangeElements(list);
        Assert.Equal(laidOut, string.Concat(list));
    }
}
