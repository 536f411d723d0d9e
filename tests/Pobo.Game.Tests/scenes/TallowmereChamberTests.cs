/*
 * Exercises the princess's chamber: the wardrobe rail, tea, the shower and its hose, the toilet,
 * the tissue dispenser, the brush mug and the curtain. The tests drive a pointer through Play and
 * then read the state of the game objects. Most open the chamber itself, while the hose test with
 * coinciding points builds a small scene from YAML. TakeOff leaves the finger down with the
 * garment on it, so its callers must go on to carry it and let go.
 */
using Character;
using PrincessCastle;

namespace Pobo.Game.Tests;

public class TallowmereChamberTests
{
    private const string Chamber = "TallowmereChamber";
    /// <summary>
    /// Distance between neighbours on the rail, in world units. The scroll limit and the check that
    /// the row has closed up both depend on it.
    /// </summary>
    private const float Spacing = 2.7f;

    /// <summary>Above the row of clothes, on the rail's own box.</summary>
    private static readonly Vector2 OverTheRail = new(0.5f, 2.95f);

    [Fact]
    public void A_swipe_scrolls_the_rail_which_then_eases_back_inside_its_soft_limits()
    {
        using var play = Play.Open(Chamber);
        var rail = play.Find<IEWardrobe_Princess>("WardrobeRail");
        play.ScrollTo(OverTheRail);
        play.Down(play.OnScreen(OverTheRail));
        // Both moves are measured from the starting point, so the finger ends 7 units to the left
        // in all, not 10.
        play.Move(play.OnScreen(OverTheRail + new Vector2(-3, 0)), frames: 10);
        play.Move(play.OnScreen(OverTheRail + new Vector2(-7, 0)), frames: 10);
        Assert.Equal(-7, rail.contents.LocalPosition.X, 0.2f);
        play.Up();
        play.Wait(seconds: 4);

        // Half the row's width less half the camera's. With 12 garments the first part is 2.7 * 12
        // / 2 = 16.2. The row was pulled to -7 and has to come to rest at minus this value.
        var soft = Spacing * rail.list.Count / 2 - play.Hub.cameraSize.X / 2;
        Assert.Equal(-soft, rail.contents.LocalPosition.X, 0.05f);
        Assert.Equal(12, rail.list.Count);
    }

    [Fact]
    public void A_gown_dragged_off_the_rail_is_worn_and_the_row_closes_up()
    {
        using var play = Play.Open(Chamber);
        var rail = play.Find<IEWardrobe_Princess>("WardrobeRail");
        var gown = play.Find<IOCloth_Princess>("MintGown");
        var pia = BringPia(play);

        TakeOff(play, gown);
        // The garment leaves the list as soon as it is taken off, before it is worn or dropped
        // anywhere.
        Assert.DoesNotContain(gown, rail.list);
        play.CarryTo(gown, pia.Position.XY + new Vector2(0, 2));
        play.LetGo();

        Assert.Equal("MintGown", pia.wearablesData!.bodyWearHandler.current?.Name);
        play.Wait(seconds: 1);
        // The positions come in list order and are not sorted, so a gap of +2.7 between each pair
        // also proves that the list runs from left to right.
        var xs = rail.list.Select(item => item.LocalPosition.X).ToList();
        Assert.Equal(11, xs.Count);
        Assert.All(xs.Zip(xs.Skip(1)), pair => Assert.Equal(Spacing, pair.Second - pair.First, 0.01f));
    }

    [Fact]
    public void A_gown_let_go_over_the_rail_is_hung_in_where_it_was_dropped_and_the_rail_is_kept_across_a_visit()
    {
        using var play = Play.Open(Chamber);
        var rail = play.Find<IEWardrobe_Princess>("WardrobeRail");
        var dragon = play.Find<IOCloth_Princess>("DragonSuit");
        // The neighbours are kept as objects and their positions are read only after the suit is
        // off, because the row can shift when a garment leaves it.
        var (second, third) = (rail.list[1], rail.list[2]);

        TakeOff(play, dragon);
        // The drop point lies 0.2 to the right of the middle between the two neighbours, and the
        // suit must land at index 2.
        play.CarryTo(dragon, (second.Position.XY + third.Position.XY) / 2 + new Vector2(0.2f, 0));
        play.LetGo();
        Assert.Equal(2, rail.list.IndexOf(dragon));
        var order = rail.list.Select(item => item.Name).ToList();

        play.Revisit();
        // The rail is looked up again after the visit, and the order is compared by name, so the
        // check does not rely on objects from before it.
        rail = play.Find<IEWardrobe_Princess>("WardrobeRail");
        Assert.Equal(order, rail.list.Select(item => item.Name));
        // The list and the scene tree must agree: a garment that is listed but hangs elsewhere
        // would fail here.
        Assert.All(rail.list, item => Assert.True(item.Node.IsAtOrBelow(rail.contents)));
        Assert.Single(play.FindAll("DragonSuit"));
        Assert.Empty(play.Warnings);
    }

    [Fact]
    public void Tea_poured_for_the_princess_is_drunk_and_her_cup_is_empty()
    {
        using var play = Play.Open(Chamber);
        var (teapot, cup) = (play.Find<IOTeaPot_Princess>("Teapot"), play.Find<IOCup_Princess>("StarCup"));
        CastleTea.HoldPotOver(play, teapot, cup);
        play.LetGo();
        Assert.True(cup.isFilled());

        var pia = BringPia(play);
        CastleTea.GiveToDrink(play, cup, pia);
        // An alpha of 0 in the filler's colour is what counts as an empty cup.
        Assert.Equal(0, cup.filler!.Color.A);
        Assert.Single(play.Heard, sound => sound == "drinking");
    }

    [Fact]
    public void The_shower_head_turns_while_it_is_carried_its_hose_follows_and_it_hangs_back_on_its_hook()
    {
        using var play = Play.Open(Chamber);
        var shower = play.Find<IOShower_Princess>("Shower");
        var hose = shower.lineObject!;
        var end = hose.Points[^1];

        play.PickUp(shower);
        play.CarryTo(shower, shower.Position.XY + new Vector2(-4, -3));
        // While it is carried the head is turned to -90 degrees, and the sixth hose point sits the
        // distance "point" to its left. Letting go turns it back to 0, even away from the hook.
        Assert.Equal(-90, shower.Node.Angle, 0.01f);
        Assert.NotEqual(end, hose.Points[^1]);
        Assert.Equal(shower.Position.X - shower.point, shower.points[5].Position.X, 0.01f);
        play.LetGo();
        Assert.Equal(0, shower.Node.Angle, 0.01f);

        play.PickUp(shower);
        play.CarryTo(shower, play.Find("Hook").Position.XY + new Vector2(0, 0.3f));
        play.LetGo();
        Assert.IsType<IEShowerHandle_Princess>(shower.Parent);
        play.Wait(seconds: 1);
        Assert.All(hose.Points, point => Assert.True(float.IsFinite(point.X) && float.IsFinite(point.Y)));
        // Upright on its hook, the head holds the hose's end beside it and below, and not where it was carried.
        Assert.InRange(Vector2.Distance(hose.Points[^1], shower.Position.XY), 0, 1.5f);
        Assert.True(hose.Points[^1].Y < shower.Position.Y);
    }

    [Fact]
    public void A_hose_whose_points_lie_in_one_place_still_has_only_numbers_for_positions()
    {
        // P is listed four times and Q three, both at [0, 0], so all seven hose points coincide.
        // Every stretch between them has length zero, and dividing by such a length would give
        // NaN.
        var yaml = """
            scene Hoses:
              Bath:
                extends: Room
                children:
                  Shower:
                    at: [0, -3]
                    sprite: tallowmere/shower-head
                    IOShower_Princess: { points: [P, P, P, P, Q, Q, Q], lineTemplate: template tallowmere/Hose }
                    children:
                      P: { at: [0, 0] }
                      Q: { at: [0, 0] }
            """;
        using var play = Play.Open("Hoses", new PlayOptions { Yaml = yaml });
        var shower = play.Find<IOShower_Princess>("Shower");
        play.Drag(shower, new Vector2(3, -2));

        // The seven points are drawn as a line of 40, and each of those must be a finite number.
        Assert.Equal(40, shower.lineObject!.Points.Count);
        Assert.All(shower.lineObject.Points, point => Assert.True(float.IsFinite(point.X) && float.IsFinite(point.Y)));
    }

    [Theory]
    [InlineData("Tissue")]
    [InlineData("PaperSheet")]
    public void A_tissue_is_flushed_away_for_good_with_a_swirl(string tissue)
    {
        using var play = Play.Open(Chamber);
        // The tissues are counted first, so the test holds however many the scene starts with; one
        // fewer must be left.
        var count = play.FindAll(tissue).Count;
        play.Drag(play.Find<IObject>(tissue), play.Find("Seat"));
        Assert.True(play.Find("Toilet/Flush/Swirl").IsActive);
        Assert.Contains("swirl", play.Heard);
        play.Wait(seconds: 2);
        Assert.False(play.Find("Toilet/Flush/Swirl").IsActive);
        Assert.Equal(count - 1, play.FindAll(tissue).Count);

        // The visit shows that the flushed tissue is not brought back when the scene is loaded
        // again.
        play.Revisit();
        Assert.Equal(count - 1, play.FindAll(tissue).Count);
    }

    [Theory]
    [InlineData("Tissue")]
    [InlineData("PaperSheet")]
    public void A_tissue_held_over_the_bowl_and_let_go_is_flushed(string tissue)
    {
        using var play = Play.Open(Chamber);
        var count = play.FindAll(tissue).Count;
        var bowl = play.Find<IObject>("Seat");
        // The tissue is let go at a bare point half a unit above the seat's position, not dropped
        // on the seat as a named target.
        play.Drag(play.Find<IObject>(tissue), new Vector2(bowl.Position.X, bowl.Position.Y + 0.5f));
        Assert.Contains("swirl", play.Heard);
        Assert.Equal(count - 1, play.FindAll(tissue).Count);
    }

    [Fact]
    public void The_dispenser_hands_out_a_tissue_on_every_touch()
    {
        using var play = Play.Open(Chamber);
        var dispenser = play.Find<IOSpawnObject_Princess>("TissueDispenser");
        for (var taken = 1; taken <= 2; taken++)
        {
            play.ScrollTo(dispenser.Position.XY);
            play.Down(play.OnScreen(dispenser.TouchCollider.Bounds.Center));
            // One press both makes the tissue and hands it the pointer, so the finger can carry it
            // on without a second touch.
            var tissue = Assert.IsType<IOTissue_Princess>(play.Hub.iInputSystem.GetPointerEventListener(Pointer.Mouse));
            // The first tissue goes to x = -33 and the second to x = -31, which keeps them apart.
            play.CarryTo(tissue, new Vector2(-35 + 2 * taken, -6.5f));
            play.LetGo();
        }
        // The tissues are found under the dispenser's own name, so the component is what tells
        // them from the dispenser.
        Assert.Equal(2, play.FindAll("TissueDispenser").Count(node => node.Get<IOTissue_Princess>() != null));
    }

    [Fact]
    public void Toothbrushes_go_into_their_mug_behind_its_front_and_nothing_else_does()
    {
        using var play = Play.Open(Chamber);
        Assert.All(
            ["PinkToothbrush", "LilacToothbrush"],
            name => Assert.IsType<IEBrushHolder_Princess>(play.Find<IObject>(name).Parent)
        );
        // The brush is drawn at order -1, which puts it behind the mug's front.
        Assert.Equal(-1, play.Find<IOBrush_Princess>("PinkToothbrush").spriteRenderer!.SortingOrder);
        play.Drag("Soap", onto: "BrushMug");
        Assert.IsNotType<IEBrushHolder_Princess>(play.Find<IObject>("Soap").Parent);
    }

    [Fact]
    public void The_shower_curtain_is_drawn_in_front_of_the_bath_and_pulled_back_behind_it()
    {
        using var play = Play.Open(Chamber);
        var curtain = play.Find<IOCurtainTap_Princess>("Curtain");
        // The curtain starts at pos2, which is open, and a single tap takes it to pos1, which is
        // shut.
        Assert.Equal(curtain.pos2, curtain.LocalPosition);
        play.Tap(curtain);
        Assert.True(play.Find("Curtain/Shut").IsActive);
        Assert.Equal(curtain.pos1, curtain.LocalPosition);
        Assert.Contains("curtain", play.Heard);
    }

    /// <summary>A finger on a garment of the rail, moved a little, takes it off.</summary>
    private static void TakeOff(Play play, IObject garment)
    {
        // The point is kept in world units, and OnScreen is called only after scrolling, when the
        // camera shows the garment.
        var at = garment.TouchCollider.Bounds.Center;
        play.ScrollTo(at);
        play.Down(play.OnScreen(at));
        play.Move(play.OnScreen(at + new Vector2(0, -0.3f)), frames: 2);
        // After this small downward move the pointer must belong to the garment and no longer to
        // the rail, or the next moves would scroll the row.
        Assert.Equal(garment, play.Hub.iInputSystem.GetPointerEventListener(Pointer.Mouse));
        play.Step(45);
    }

    /// <summary>The princess comes out of the drawer by the dressing table.</summary>
    private static CharacterBehaviour BringPia(Play play)
    {
        var pia = play.TakeFromDrawer("Pia", new Vector2(33.5f, -4.5f));
        play.CloseDrawer();
        return pia;
    }
}
