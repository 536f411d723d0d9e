/*
 * Checks how glasses are filled by a juicer or a tap, emptied at a mouth and kept in their slots.
 * The tests of filling and of slots use full scenes, while those of drinking use the small Bar
 * scene, where OpenWithFullGlass first runs the tap. Juice, water and drinking all take time, so
 * each test waits before it reads a level.
 */
namespace Pobo.Game.Tests;

public class DrinkTests
{
    /// <summary>
    /// The glass stands at the tap's x so that it is filled where it is, and the mouth is five
    /// units away so that drinking starts only when the two are brought together.
    /// </summary>
    private const string Bar = """
        scene Bar:
          Bar:
            extends: Room
            children:
              Mouth: { at: [5, 0], BareMouth: {}, BoxCollider2D: { size: [1, 1] } }
              Tap: { extends: food/WaterTap, at: [0, -6, 2] }
              Glass: { extends: food/Glass, at: [0, -5.3] }
        """;

    [Fact]
    public void Juice_takes_the_colour_of_the_fruit_and_the_glass_stays_in_the_juicer()
    {
        using var play = Play.Open("GladeburgHome");
        var glass = play.Find<IOGlass>("Glass");
        play.Drag("JarGlass", onto: "JuicerSlot");
        // Bread gives no juice: after the same wait that suffices for the orange, the glass is
        // still empty.
        play.Drag("Bread", onto: "Juicer");
        play.Wait(seconds: 4);
        Assert.True(glass.IsEmpty);

        play.Drag("Orange", onto: "Juicer");
        // The glass cannot be touched while the juice is being made, so it stays in the juicer
        // until it is full.
        Assert.False(glass.TouchCollider.Enabled);
        play.Wait(seconds: 4);
        Assert.Equal(play.Find<IOEatableAdvanced>("Orange").juiceColor, glass.filler!.Color);
        Assert.Equal(1, glass.Level);
        Assert.True(play.Find<IOGlass>("JarGlass").IsEmpty);

        play.Restart();
        Assert.Equal("Glass", Assert.Single(play.Find("JuicerSlot").Children).Name);
    }

    [Fact]
    public void The_tap_fills_the_glass_under_it_to_the_brim_and_no_other()
    {
        using var play = Play.Open("GladeburgHome");
        play.Tap("WaterTap");
        play.Wait(seconds: 3);

        var glass = play.Find<IOGlass>("JarGlass");
        Assert.Equal(play.Find<IOWaterTap>("WaterTap").liquidColor, glass.filler!.Color);
        Assert.Equal(1, glass.Level);
        Assert.True(play.Find<IOGlass>("Glass").IsEmpty);
    }

    [Fact]
    public void A_glass_held_to_a_mouth_is_drunk_empty_and_then_is_silent()
    {
        using var play = OpenWithFullGlass(out var glass);
        play.PickUp(glass);
        play.CarryTo(glass, play.Find("Bar/Mouth").Position.XY);
        // On arrival the glass must be partly drunk: below 0.95, so drinking has begun, and above
        // 0.3, so it is not over.
        Assert.InRange(glass.Level, 0.3f, 0.95f);

        play.Wait(seconds: 3);
        Assert.True(glass.IsEmpty);
        Assert.InRange(play.Heard.Count(sound => sound == "drinking juice sound"), 2, 5);
        // The sounds so far are cleared, so that only one made by the empty glass could fail the
        // last check.
        play.Heard.Clear();
        play.Wait(seconds: 2);
        Assert.DoesNotContain("drinking juice sound", play.Heard);
    }

    /// <summary>
    /// The mouth is moved away after the given time. After 2 seconds some drink is left, and 6 more
    /// seconds away from the mouth do not empty the glass; 6 seconds on the mouth do.
    /// </summary>
    [Theory]
    [InlineData(2, false)]
    [InlineData(6, true)]
    public void Timed_drinking_empties_a_glass_only_if_it_stays_on_the_mouth(float seconds, bool isEmptied)
    {
        using var play = OpenWithFullGlass(out var glass);
        var mouth = play.Find<IEntity>("Bar/Mouth");
        mouth.Node.Position = glass.Position;
        // The routine is started directly, without a pointer, so only the mouth's position decides
        // whether drinking goes on.
        glass.StartRoutine(glass.OnDrink(mouth));
        play.Wait(seconds);
        mouth.Node.Position += new Vector3(5, 0, 0);
        play.Wait(seconds: 6);

        Assert.Equal(isEmptied, glass.IsEmpty);
    }

    private static Play OpenWithFullGlass(out IOGlass glass)
    {
        // BareMouth is defined in the test assembly, so that assembly is passed along for the
        // scene text to be able to name it.
        var play = Play.Open("Bar", new PlayOptions { Yaml = Bar, Components = typeof(BareMouth).Assembly });
        play.Tap("Tap");
        play.Wait(seconds: 3);
        glass = play.Find<IOGlass>("Glass");
        return play;
    }

    [Fact]
    public void A_glass_left_beneath_a_full_slot_stays_beneath_it_after_a_restart()
    {
        using var play = Play.Open("BrindlemoorKitchen");
        // Looks the slot up anew on each call, so it can be used on both sides of the restart, and
        // fails unless exactly one glass is there.
        string InSlot() => Assert.Single(play.Find("BigJar/Slot").Children, child => child.Get<IOGlass>() != null).Name;
        var standing = InSlot();
        var glass = play
            .Hub.Node.GetAllInChildren<IOGlass>()
            .First(g => g is { Parent: null } && g.Node.Name != standing);
        play.Drag(glass, play.Find("BigJar/Slot"));

        play.Restart();
        Assert.Equal(standing, InSlot());
    }
}
