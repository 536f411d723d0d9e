/*
 * Plays the tea room through simulated touches and checks what becomes of its cups, guests, tray,
 * cabinet, cookie jar, curtains and urn. Each test opens its own Play on the scene and disposes of
 * it at the end, so the tests share only the scene's name. Play carries out the gestures, with
 * CastleTea adding those for pouring and drinking, and results are read from component state, from
 * parents in the node tree and from the sounds in Heard. After a Revisit, nodes are looked up by
 * name again instead of through references taken before it.
 */
using PrincessCastle;

namespace Pobo.Game.Tests;

public class TallowmereTeaRoomTests
{
    private const string TeaRoom = "TallowmereTeaRoom";

    [Fact]
    public void Tea_poured_into_a_cup_fills_it_and_the_pot_stands_up_once_it_is_full()
    {
        using var play = Play.Open(TeaRoom);
        var (teapot, cup) = (play.Find<IOTeaPot_Princess>("Teapot"), play.Find<IOCup_Princess>("CrownCup"));
        Assert.False(cup.isFilled());

        CastleTea.HoldPotOver(play, teapot, cup);
        Assert.True(cup.isFilled());
        // The angle is read while the pot is still held, so it is the full cup that rights the pot
        // and not the release.
        Assert.Equal(0, teapot.renderer!.Node.Angle, 0.01f);
        play.LetGo();
        Assert.Equal(teapot.liquidColor, cup.filler!.Color);
        Assert.Contains("juice pouring", play.Heard);
    }

    [Fact]
    public void The_princess_comes_from_the_drawer_to_the_tea_table_and_drinks_the_tea_poured_for_her()
    {
        using var play = Play.Open(TeaRoom);
        var (teapot, cup) = (play.Find<IOTeaPot_Princess>("Teapot"), play.Find<IOCup_Princess>("CrownCup"));
        CastleTea.HoldPotOver(play, teapot, cup);
        play.LetGo();

        var elodie = play.TakeFromDrawer("Elodie", new Vector2(3.2f, -1.5f));
        play.CloseDrawer();
        CastleTea.GiveToDrink(play, cup, elodie);
        // A cup that has been drunk is told by the alpha of its filler's colour being 0, and
        // Single also rules out a second drinking sound.
        Assert.Equal(0, cup.filler!.Color.A);
        Assert.Single(play.Heard, sound => sound == "drinking");
    }

    [Fact]
    public void The_king_sits_down_on_a_footstool_and_the_queen_on_her_throne()
    {
        using var play = Play.Open(TeaRoom);
        var pouf = play.Find<IObject>("Pouf");
        // Both are let go a few units above their seats, the king 2.5 and the queen 3.5, and have
        // to end in the Sit state from there.
        var alric = play.TakeFromDrawer("Alric", pouf.Position.XY + new Vector2(0, 2.5f));
        var isolde = play.TakeFromDrawer("Isolde", play.Find("LilacThrone").Position.XY + new Vector2(0, 3.5f));
        Assert.Equal(("Sit", "Sit"), (alric.StateName, isolde.StateName));
        Assert.True(alric.Node.IsAtOrBelow(pouf.Node));
    }

    [Fact]
    public void The_teapot_passes_over_cups_put_away_on_their_shelf()
    {
        using var play = Play.Open(TeaRoom);
        var (teapot, stored) = (play.Find<IOTeaPot_Princess>("Teapot"), play.Find<IOCup_Princess>("RoseCup"));
        // This is the precondition of the test: the cup's parent is the stand, which is what sets
        // it apart from the cups that can be filled.
        Assert.IsType<IECupStand_Princess>(stored.Parent);
        play.PickUp(teapot);
        // The pot is held up and to the left of the cup for a whole second, so a pour would have
        // had time to show.
        play.CarryTo(teapot, stored.Position.XY + new Vector2(-1.5f, 0.9f));
        play.Wait(seconds: 1);
        play.LetGo();
        Assert.False(stored.isFilled());
    }

    [Fact]
    public void Lemonade_fills_the_glasses_on_the_tray_and_the_tray_takes_only_glasses()
    {
        using var play = Play.Open(TeaRoom);
        var jug = play.Find<IORotatingFiller_Derived>("LemonadeJug");
        // Several nodes are called Glass, some of them in the cabinet, so the one on the tray is
        // picked by the type of its parent.
        var glass = play.FindAll("Glass")
            .Select(node => node.Get<IOGlassObject_Princess>()!)
            .First(g => g.Parent is IEPlate_Princess);
        play.PickUp(jug);
        play.CarryTo(jug, glass.Position.XY + new Vector2(-0.9f, 1.0f));
        play.Wait(seconds: 1);
        play.LetGo();
        Assert.Equal(jug.liquidColor, glass.filler!.Color);

        play.Drag("Strawberry", onto: "TrayTop");
        // The strawberry may land anywhere else; only the tray must not have become its parent.
        Assert.IsNotType<IEPlate_Princess>(play.Find<IObject>("Strawberry").Parent);
    }

    [Fact]
    public void The_cabinet_shows_its_shelves_after_its_doors_open_and_keeps_its_china_across_a_visit()
    {
        using var play = Play.Open(TeaRoom);
        var shelves = play.Find("ChinaCabinet/Shelves");
        Assert.False(shelves.IsActive);
        play.Tap("ChinaCabinet");
        // The open doors show straight after the tap, while the shelves follow within the next
        // half second, hence the check on both sides of the wait.
        Assert.True(play.Find("ChinaCabinet/Open").IsActive);
        Assert.False(shelves.IsActive);
        play.Wait(seconds: 0.5f);
        Assert.True(shelves.IsActive);
        Assert.Contains("cabinet opens", play.Heard);

        play.Drag("StarCup", onto: "Sideboard/Top");
        // The doors were left open and StarCup was moved out, so the return has to restore the
        // doors, the china still inside and the cup's new place on the sideboard.
        play.Revisit();
        Assert.True(play.Find("ChinaCabinet/Shelves").IsActive);
        Assert.True(play.Find("CrownCup").IsAtOrBelow(play.Find("ChinaCabinet/Shelves/Low")));
        Assert.True(play.Find("Macarons").IsAtOrBelow(play.Find("ChinaCabinet/Shelves/High")));
        Assert.True(play.Find("StarCup").IsAtOrBelow(play.Find("Sideboard")));

        play.Tap("ChinaCabinet");
        play.Wait(seconds: 0.5f);
        Assert.False(play.Find("ChinaCabinet/Shelves").IsActive);
        play.Revisit();
        // The doors are shut by now, yet the two glasses must still hang below the hidden shelf;
        // Find returns inactive nodes too.
        Assert.Equal(2, play.FindAll("Glass").Count(node => node.IsAtOrBelow(play.Find("ChinaCabinet/Shelves/High"))));
    }

    [Fact]
    public void A_tray_put_away_in_the_cabinet_comes_back_with_its_glasses_and_leaves_the_other_shelf_as_it_was()
    {
        using var play = Play.Open(TeaRoom);
        play.Tap("ChinaCabinet");
        play.Wait(seconds: 1);
        play.Drag("Tray", onto: "ChinaCabinet/Shelves/Low");
        // Names are taken after the tray is in and sorted, so the order of the children does not
        // matter but a lost or doubled item does.
        var high = play.Find("ChinaCabinet/Shelves/High").Children.Select(node => node.Name).Order().ToList();
        play.Revisit();

        Assert.Equal(high, play.Find("ChinaCabinet/Shelves/High").Children.Select(node => node.Name).Order());
        var tray = play.Find<IObject>("Tray");
        Assert.True(tray.Node.IsAtOrBelow(play.Find("ChinaCabinet/Shelves/Low")));
        Assert.Equal(2, play.Find("TrayTop").Children.Count(node => node.Name == "Glass"));
    }

    [Fact]
    public void Each_touch_of_the_cookie_jar_hands_out_a_fresh_biscuit_and_the_jar_stays_put()
    {
        using var play = Play.Open(TeaRoom);
        var jar = play.Find<IOSpawnObject_Princess>("CookieJar");
        var place = jar.Position;
        for (var biscuit = 1; biscuit <= 2; biscuit++)
        {
            // The jar is brought into view again in each round, because its place is then turned
            // into a point on the screen to touch.
            play.ScrollTo(jar.Position.XY);
            play.Down(play.OnScreen(jar.TouchCollider.Bounds.Center));
            var taken = play.Hub.iInputSystem.GetPointerEventListener(Pointer.Mouse);
            // The pointer now holds a copy that bears the jar's own name, so only comparing the
            // objects tells them apart.
            Assert.Equal("CookieJar", taken!.Name);
            Assert.NotEqual(jar, taken);
            // The biscuits are laid down apart, the first at x = -11 and the second at -13.
            play.CarryTo(taken, new Vector2(-9 - 2 * biscuit, -6));
            play.LetGo();
        }
        Assert.Equal(place, jar.Position);
        // Three nodes of that name are the jar and the two biscuits.
        Assert.Equal(3, play.FindAll("CookieJar").Count);
    }

    [Fact]
    public void Curtains_pull_back_behind_the_window_and_are_drawn_again_with_a_swish()
    {
        using var play = Play.Open(TeaRoom);
        var curtains = play.Find<IOCurtainTap_Princess>("Curtains");
        Assert.Equal(curtains.pos2, curtains.LocalPosition);
        play.Tap(curtains);
        // One tap takes the curtains from pos2, where the scene starts them, to pos1, where the
        // Shut node shows.
        Assert.Equal(curtains.pos1, curtains.LocalPosition);
        Assert.True(play.Find("Curtains/Shut").IsActive);
        Assert.Contains("curtain", play.Heard);
    }

    [Fact]
    public void The_urn_steams_until_it_is_tapped_and_is_found_as_it_was_left()
    {
        using var play = Play.Open(TeaRoom);
        Assert.True(play.Find("TeaUrn/Steam").IsActive);
        play.Tap("TeaUrn");
        Assert.False(play.Find("TeaUrn/Steam").IsActive);
        play.Revisit();
        Assert.False(play.Find("TeaUrn/Steam").IsActive);
        play.Tap("TeaUrn");
        Assert.True(play.Find("TeaUrn/Steam").IsActive);
        // Steam is on at the start, so coming back to it proves something only because the visit
        // before had stored it as off.
        play.Revisit();
        Assert.True(play.Find("TeaUrn/Steam").IsActive);
    }
}
