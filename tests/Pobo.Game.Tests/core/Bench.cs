namespace Pobo.Game.Tests;

/// <summary>A bare room of square blocks, in which the rules of the core can be seen one at a time.</summary>
internal static class Bench
{
    public const string Scene = "Bench";
    public const float WallFoot = -4.6f;
    public const float ShelfTop = 1;

    private const string Templates = """
        template Block:
          extends: Thing
          BoxCollider2D: { size: [1.4, 1.4] }

        template Lamp:
          extends: Switch
          BoxCollider2D: { size: [2, 2] }
          IOSimpleTap: { states: [Dark, Lit], taptapSounds: [{ key: switch }, { key: ding }] }
          children: { Dark: {}, Lit: {} }

        template Shelf:
          extends: Furniture
          children: { Top: { extends: Board } }
        """;

    /// <param name="items">Of the starting file, which has a shelf at (-20, 1) and then these.</param>
    /// <param name="children">More nodes of the room, as the inside of a YAML map in braces.</param>
    public static PlayOptions Options(string items = "", string children = "", string more = "") =>
        new()
        {
            Components = typeof(Bench).Assembly,
            Yaml = $$"""
                scene Bench:
                  Hub: { extends: Room, children: { {{children}} } }

                json Storage/Bench:
                  items: [{ guid: fixture/Shelf, pos_x: -20, pos_y: 1, pos_z: 6 }, {{items}}]

                {{Templates}}

                {{more}}
                """,
        };

    public static Play Open(string items = "", string children = "", string more = "") =>
        Play.Open(Scene, Options(items, children, more));

    public static string Item(string template, float x, float y = -6) =>
        FormattableString.Invariant($"{{ guid: fixture/{template}, pos_x: {x}, pos_y: {y} }}");

    public static string SaveFile(this Play play) => Path.Combine(play.DataFolder, "Storage", "Bench.json");

    public static List<IObject> Blocks(this Play play) =>
        [.. play.FindAll("Block").Select(node => node.Need<IObject>())];
}
