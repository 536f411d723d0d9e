/*
 * Checks that a thing standing on a table's raised top is saved inside the table's own JSON and is
 * loaded back onto that top. The scene is written here as YAML, one table with one brick on it, so
 * the test leans on none of the real rooms.
 */
namespace Pobo.Game.Tests;

public class BrindlemoorTableTests
{
    // A table whose top is a small floor seen from above, as the front saves it.
    private const string Picnic = """
        scene Picnic:
          Hub:
            extends: Room

        template LowTable:
          extends: Furniture
          BoxCollider2D: { size: [5, 2.4] }
          children:
            Front:
              Fablewick.MonsterHouse.IETable: { width: 5, height: 1.2, depth: 0.5, tableHalf: 0.6 }
              children:
                Top: { at: [0, 1.2, 0.5], IETableTop: { width: 5, height: 1.2, depth: 0.6 } }

        template Brick: { extends: Thing, BoxCollider2D: { size: 1.2 } }

        json Storage/Picnic:
          items:
            - guid: fixture/LowTable
              pos_x: 0
              pos_y: -5
              pos_z: -4
              children:
                - children:
                    - { name: Top, children: [{ guid: fixture/Brick, pos_x: 1, pos_y: -3.3 }] }
        """;

    [Fact]
    public void What_stands_on_a_table_top_is_saved_by_the_table_and_comes_back_onto_it()
    {
        using var play = Play.Open("Picnic", new PlayOptions { Yaml = Picnic });
        var brick = play.Find<IObject>("Brick");
        Assert.Equal("Top", brick.Node.Parent!.Name);
        play.Drag(brick, to: new Vector2(-1.5f, -3.2f));
        Assert.Equal("Top", brick.Node.Parent!.Name);
        var left = brick.Position;
        // The table writes it with its top, so it is not left to the scene file's rescue.
        var table = play.Hub.ExportJSON()["items"][0];
        // The indexes walk down the saved tree: child 0 of the table is Front, child 0 of Front is
        // Top, and child 0 of Top is the brick.
        Assert.Equal("fixture/Brick", table["children"][0]["children"][0]["children"][0]["guid"].AsText);
        // A single item at the top level means that the brick is not written a second time beside
        // the table.
        Assert.Single(play.Hub.ExportJSON()["items"].Items);

        play.Restart();
        var back = play.Find<IObject>("Brick");
        Assert.Equal("Top", back.Node.Parent!.Name);
        Assert.Equal(0, Vector3.Distance(left, back.Position), 0.01f);
        Assert.Single(play.FindAll("Brick"));
    }
}
