/*
 * Follows the cat house's magnifying glass through being picked up, carried, flicked and let go.
 * One test watches its sorting order and the size of its body over time, the other how far a
 * single pointer move may take it.
 */
using _CatWorld.Scripts;

namespace Pobo.Game.Tests;

public class WistmoorCatHouseTests
{
    [Fact]
    public void The_magnifying_glass_grows_in_the_hand_and_is_drawn_in_front_until_half_a_second_after_it_is_let_go()
    {
        using var play = Play.Open("WistmoorCatHouse");
        var glass = play.Find<IOMagnifyingGlass>("MagnifyingGlass");
        var group = glass._sortingOrder!;
        Assert.Equal(0, group.SortingOrder);

        play.PickUp(glass);
        Assert.Equal(100, group.SortingOrder);
        Assert.True(play.Find("MagnifyingGlass/Body").LocalScale.X > 1.5f);
        Assert.Contains("sparkle", play.Heard);
        play.CarryTo(glass, new Vector2(2, -1));
        Assert.Equal(new Vector2(2, -1), glass.Position.XY, (a, b) => Vector2.Distance(a, b) < 0.2f);

        play.Up();
        // At 0.45 seconds the glass is already back to its normal size but still sorted in front;
        // the two end at different times.
        play.Wait(seconds: 0.45f);
        Assert.Equal(100, group.SortingOrder);
        Assert.Equal(1, play.Find("MagnifyingGlass/Body").LocalScale.X, 0.01f);

        // Taken again before its time is up, it stays in front, and only a full half second after the next release
        // does it go back.
        play.PickUp(glass);
        play.Up();
        play.Wait(seconds: 0.45f);
        Assert.Equal(100, group.SortingOrder);
        play.Wait(seconds: 0.1f);
        Assert.Equal(0, group.SortingOrder);
    }

    [Fact]
    public void A_flick_moves_the_magnifying_glass_no_further_than_its_own_box_in_one_step()
    {
        using var play = Play.Open("WistmoorCatHouse");
        var glass = play.Find<IOMagnifyingGlass>("MagnifyingGlass");
        play.PickUp(glass);
        var (from, left) = (glass.Position.X, glass.Left);
        play.Move(play.OnScreen(glass.Position.XY - new Vector2(9, 0)));
        // The pointer jumps 9 units, but the glass stops where its left edge was. That edge is
        // read before the move because it travels with the glass.
        Assert.Equal(left, glass.Position.X, 0.001f);
        Assert.True(from - glass.Position.X > 0.5f);
        play.Step(30);
        play.LetGo();
    }
}
