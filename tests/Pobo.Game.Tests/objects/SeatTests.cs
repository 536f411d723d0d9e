/*
 * Checks who may sit or lie where, at what exact place, and what happens when they leave. Some
 * tests use GladeburgHome and its reloads; the others open the small Lounge scene through
 * OpenLounge, whose points and offsets give the expected positions. AssertAt compares such a
 * position relative to the seat or bed.
 */
namespace Pobo.Game.Tests;

public class SeatTests
{
    /// <summary>
    /// Ann and Bob are characters by their id, while Brick is a plain thing, which is what the
    /// throne and the beds tell apart.
    /// </summary>
    private const string Lounge = """
        scene Lounge:
          Hub:
            extends: Room
            children:
              Throne: { extends: Seat, at: [-9, -3, 2], IOChair: { characterOnly: true } }
              Loo:
                at: [-4, -3, 2]
                SpaceToilet: { isStatic: true, _animator: . }
                BoxCollider2D: { size: [2, 3] }
                Animator: { states: { rest: {}, flush: { length: 5 } } }
              LeftBed: { extends: Berth, at: [2, 0, 2], IEBed: { sleepPoint: [0.5, 0.25, -0.3] } }
              RightBed: { extends: Berth, at: [9.5, 0, 2], IEBed: { rightOriented: true } }
              Ann: { extends: Sitter, at: [0, -6.5] }
              Bob: { extends: Sitter, at: [3, -6.5] }
              Brick: { extends: Thing, at: [6, -6.5], BoxCollider2D: { size: 1.5 } }

        template Sitter:
          extends: Thing
          IOSimple: { id: CHARACTER }
          BoxCollider2D: { size: 1.5 }
          RestPoint: { restPoint: [0.2, -0.5] }
          SleepPoint: { sleepPoint: [1, 0.5] }
        """;

    [Fact]
    public void A_seat_takes_one_thing_and_the_next_lands_in_front_and_stays_there()
    {
        using var play = Play.Open("GladeburgHome");
        var seat = play.Find<IOChair>("Sofa/RightSeat");
        play.Drag("Trophy", onto: "Sofa/RightSeat");
        // The trophy already has the seat, so the cactus goes to the seat's foot, one unit nearer
        // the front in z.
        play.Drag("Cactus", to: seat.Position.XY + new Vector2(0.3f, 0));

        var cactus = play.Find<IObject>("Cactus");
        Assert.Equal(seat.Position.Y, play.Find<IObject>("RightSeat/Trophy").Bottom, 0.1f);
        Assert.Equal(seat.Bottom, cactus.Bottom, 0.01f);
        Assert.Equal(seat.Position.Z - 1, cactus.Position.Z, 0.01f);

        // The seat is free again, but what was left at its foot does not climb up overnight.
        play.Drag("Trophy", onto: "Chair/Seat");
        play.Restart();
        Assert.False(play.Find<IOChair>("Sofa/RightSeat").IsOccupied());
        Assert.True(Assert.Single(play.FindAll("Trophy")).Parent!.Get<IOChair>() != null);
    }

    [Fact]
    public void A_table_that_was_carried_off_keeps_its_place_and_what_is_on_it()
    {
        using var play = Play.Open("GladeburgHome");
        play.Drag("Blocks", to: new Vector2(-4, 9));
        play.Drag("Teddy", onto: "PlayTable");
        play.Drag("PlayTable", to: new Vector2(14, 9.3f));
        // The teddy was never moved after the table was, so finding it there shows that it rode
        // along and that its parent was kept.
        play.Restart();

        Assert.Equal(14, play.Find("PlayTable").Position.X, 0.1f);
        Assert.Equal(play.Find("PlayTable"), Assert.Single(play.FindAll("Teddy")).Parent);
    }

    [Fact]
    public void The_toilet_keeps_its_occupant_and_flushes_only_when_it_is_left()
    {
        using var play = Play.Open("GladeburgHome");
        play.Drag("RubberDuck", onto: "Toilet/Seat");
        // The reload puts the duck back on the seat, which must not count as leaving it; only
        // picking it up flushes.
        play.Revisit();
        Assert.True(play.Find<IOToilet>().IsOccupied());
        Assert.DoesNotContain("toilet flush", play.Heard);

        play.PickUp(play.Find<IObject>("RubberDuck"));
        Assert.Contains("toilet flush", play.Heard);
        Assert.True(play.Find("Toilet/Flush/Splash").IsActive);
    }

    [Fact]
    public void A_seat_for_characters_turns_things_away_and_seats_by_the_rest_point()
    {
        using var play = OpenLounge();
        play.Drag("Brick", onto: "Throne");
        Assert.False(play.Find<IOChair>("Throne").IsOccupied());

        play.Drag("Ann", onto: "Throne");
        // Ann's rest point is brought to the seat, so her offset runs against it: a rest point at
        // x 0.2 puts her at -0.2.
        AssertAt(new Vector3(-0.2f, 0.46f, -0.5f), play.Find("Throne/Ann"));
    }

    [Fact]
    public void The_space_toilet_is_never_full_and_flushes_when_it_is_left()
    {
        using var play = OpenLounge();
        var loo = play.Find<SpaceToilet>();
        play.Drag("Brick", onto: "Loo");
        play.Drag("Ann", onto: "Loo");
        // Only children with an IOSimple are counted, so other nodes beneath the toilet do not
        // matter. Both guests are in, and their arrival has not started the flush.
        Assert.Equal(2, loo.Node.Children.Count(node => node.Get<IOSimple>() != null));
        Assert.Equal("rest", loo._animator!.CurrentState());

        play.Drag("Ann", to: new Vector2(0, -6.5f));
        // The flush lasts 5, long enough to be still the current state when the drag is over.
        Assert.Equal("flush", loo._animator.CurrentState());
    }

    [Fact]
    public void A_bed_takes_one_character_under_its_sheet_and_mirrors_it_when_it_faces_left()
    {
        using var play = OpenLounge();
        play.Drag("Brick", onto: "RightBed");
        play.Drag("Ann", onto: "LeftBed");
        play.Drag("Bob", onto: "LeftBed");
        // Brick is refused for not being a character, and Bob because Ann already has the bed.
        Assert.Null(play.Find<IObject>("Brick").Parent);
        Assert.Null(play.Find<IObject>("Bob").Parent);
        // LeftBed is not right oriented, so Ann's sleep point is mirrored in x: 0.5 + 1 = 1.5,
        // while y is 0.25 - 0.5 = -0.25. The sheet's z of -0.32 lies 0.02 in front of her.
        AssertAt(new Vector3(1.5f, -0.25f, -0.3f), play.Find("LeftBed/Ann"));
        AssertAt(new Vector3(0, 0, -0.32f), play.Find("LeftBed/BedSheet"));

        play.Drag("Ann", onto: "RightBed");
        // Ann's move has freed the left bed, so the same drag that failed before now succeeds.
        play.Drag("Bob", onto: "LeftBed");
        // This bed is right oriented and nothing is mirrored: her sleep point of (1, 0.5) is
        // simply subtracted, giving -1 and -0.5.
        AssertAt(new Vector3(-1, -0.5f, -0.1f), play.Find("RightBed/Ann"));
        Assert.Equal(play.Find("LeftBed"), play.Find("Bob").Parent);
    }

    private static Play OpenLounge()
    {
        var play = Play.Open("Lounge", new PlayOptions { Yaml = Lounge });
        // Brick gets the bed in its release filter too, so when a bed turns it away the refusal is
        // the bed's own and not a missing entry here.
        foreach (var name in new[] { "Ann", "Bob", "Brick" })
            play.Find<IObject>(name).onReleaseFilter.AddInteractors(ID.BED);
        return play;
    }

    /// <summary>
    /// The distance covers all three axes at once, so the tolerance of 0.001 holds for the whole
    /// offset.
    /// </summary>
    private static void AssertAt(Vector3 local, Node node) =>
        Assert.Equal(0, Vector3.Distance(local, node.LocalPosition), 0.001f);
}
