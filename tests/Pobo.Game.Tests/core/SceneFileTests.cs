/*
 * Checks how a scene is saved to its file and restored from it, also when the file is damaged, the
 * disk refuses writes or the game closes too early. Most tests open the bench room with a few
 * items, move or tap them, then revisit, restart or relaunch and look at the scene or the JSON on
 * disk. Others write the file first and only then go to the scene, since it is read on entering.
 * The small components at the end misbehave on purpose, and templates in the tests' YAML attach
 * them by class name.
 */
using static Pobo.Game.Tests.Bench;

namespace Pobo.Game.Tests;

public class SceneFileTests
{
    /// <summary>
    /// Inside gets a Forgetful, which keeps no record of its own, so a thing in it can return only
    /// through what the scene's file says.
    /// </summary>
    private const string ForgetfulBox = """
        template Box:
          extends: Furniture
          children: { Inside: { Forgetful: {}, BoxCollider2D: { size: [3, 3] } } }
        """;

    [Fact]
    public void Closing_the_game_writes_the_scene_in_the_agreed_form()
    {
        using var play = Open($"{Item("Block", -20, 3)}, {Item("Lamp", -10.5f, 3)}");
        play.Tap("Lamp");

        play.Relaunch();

        // The block is found two levels below the first item, because things are written inside
        // what holds them. The lamp is held by nothing and is an item itself, with state 1 after
        // its single tap.
        var items = JSONNode.Parse(File.ReadAllText(play.SaveFile()))!["items"];
        Assert.Equal("fixture/Block", items[0]["children"][0]["children"][0]["guid"].AsText);
        Assert.Equal(
            """{"name":"Lamp","guid":"fixture/Lamp","path":"fixture/Lamp","pos_x":"-10.5","pos_y":"3","pos_z":"0","pos":[-10.5,3,0],"rot":[0,0,0,1],"state":"1"}""",
            items[1].ToString()
        );
    }

    [Fact]
    public void A_thing_in_a_holder_that_saves_nothing_comes_back_into_it_once()
    {
        using var play = Open($"{Item("Box", -10, 0)}, {Item("Block", -14)}", more: ForgetfulBox);
        play.Drag("Block", onto: "Inside");

        play.Revisit();
        play.Restart();

        // Single fails on a second block, so a thing restored both in the room and in its holder
        // would be caught here.
        Assert.Equal("Inside", Assert.Single(play.Blocks()).Parent?.Name);
        Assert.Equal(Vector2.Zero, play.Blocks()[0].LocalPosition.XY);
    }

    [Fact]
    public void A_scene_that_is_still_being_restored_is_not_written_over_its_file()
    {
        using var play = Open(string.Join(", ", Enumerable.Range(0, 5).Select(i => Item("Block", -20 + 2 * i))));
        play.Relaunch();
        var saved = File.ReadAllText(play.SaveFile());

        QuickStart.Open(Bench.Scene);
        // Stops the restoring halfway, with two of the five blocks present. If the relaunch saved
        // now, the other three would be lost from the file.
        play.WaitUntil(() => play.Blocks().Count == 2);
        play.Relaunch();

        Assert.Equal(saved, File.ReadAllText(play.SaveFile()));
    }

    [Fact]
    public void Create_mode_lets_furniture_be_carried_and_saves_nothing()
    {
        using var play = new Play(Options());
        // The record asks for both modes at once, and the shelf can still be carried, which shows
        // that create mode wins.
        play.Go(
            Bench.Scene,
            new JSONObject
            {
                ["sceneId"] = Bench.Scene,
                ["createMode"] = true,
                ["playMode"] = true,
            }
        );

        play.Drag("Shelf", new Vector2(-10, -6));
        Assert.Equal(-10, play.Find("Shelf").Position.X, 0.02f);
        play.Relaunch();

        Assert.False(File.Exists(play.SaveFile()));
    }

    [Fact]
    public void The_mode_can_be_switched_while_the_scene_runs()
    {
        using var play = Open(Item("Block", -14));

        // The first toggle enters create mode, where the shelf can be moved. The second returns to
        // play mode, where its board takes the block again.
        play.Hub.ToggleSystemHandler();
        play.Drag("Shelf", new Vector2(-10, -6));
        play.Hub.ToggleSystemHandler();
        play.Drag("Block", onto: "Shelf");

        Assert.True(play.Hub.IsPlayMode());
        Assert.Equal(-10, play.Find("Shelf").Position.X, 0.02f);
        Assert.Equal("Top", play.Blocks()[0].Parent?.Name);
    }

    [Fact]
    public void In_create_mode_the_boards_of_furniture_take_nothing_also_when_the_scene_itself_has_it()
    {
        using var play = new Play(
            Options(
                Item("Block", -14),
                "Cupboard: { at: [-5, 0, 3], extends: Furniture, BoxCollider2D: { size: [4, 2], offset: [0, -1] }, children: { Top: { extends: Board } } }"
            )
        );
        play.Go(Bench.Scene, new JSONObject { ["sceneId"] = Bench.Scene, ["createMode"] = true });

        play.Drag("Block", onto: "Cupboard/Top");

        // It goes down the wall behind.
        Assert.Null(play.Blocks()[0].Parent);
        Assert.Equal(WallFoot, play.Blocks()[0].Bottom, 0.02f);
    }

    /// <summary>
    /// Among these are JSON cut off in the middle, valid JSON of the wrong shape, and 100,000
    /// nested brackets, which would exhaust the stack of a parser that recurses without a limit.
    /// </summary>
    public static TheoryData<string> DamagedFiles =>
        ["", """{"items":[{"guid":"fixture/Blo""", """{"items":7}""", "[]", new string('[', 100_000)];

    /// <summary>
    /// With discovery enumeration off, the data is read when the test runs and the cases are not
    /// listed one by one beforehand.
    /// </summary>
    [Theory]
    [MemberData(nameof(DamagedFiles), DisableDiscoveryEnumeration = true)]
    public void A_damaged_file_is_set_aside_and_the_scene_opens_from_its_starting_file(string damaged)
    {
        using var play = new Play(Options(Item("Block", -14)));
        Files.Replace(play.SaveFile(), damaged);

        play.Go(Bench.Scene);
        // The restart saves and reads once more, so the file written after the damaged one was set
        // aside has to be sound as well.
        play.Restart();

        Assert.Single(play.Blocks());
        Assert.Equal(damaged, File.ReadAllText(play.SaveFile() + ".damaged-1"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_read_only_or_full_data_folder_keeps_the_old_saves_and_the_log_says_why(bool readOnly)
    {
        using var disk = new SmallDisk();
        var options = Options(Item("Block", -14)) with { DataFolder = disk.Path };
        // This block closes the first game before the disk is changed, so that one good save with
        // the block at -10 exists to be kept.
        using (var first = Play.Open(Bench.Scene, options))
        {
            first.Drag(first.Blocks()[0], new Vector2(-10, -6));
            first.Relaunch();
        }
        var saved = File.ReadAllText(Path.Combine(disk.Path, "Storage", "Bench.json"));
        if (readOnly)
            disk.MakeReadOnly();
        else
            disk.Fill();

        // Declared after the disk and so disposed before it: the game has ended by the time the
        // folder is unmounted.
        using var play = new Play(options);
        var errors = play.ExpectErrors(() =>
        {
            play.Go(Bench.Scene);
            Assert.Equal(-10, play.Blocks()[0].Position.X, 0.1f);
            play.Drag(play.Blocks()[0], new Vector2(-18, -6));
            play.Relaunch();
        });

        Assert.Equal(saved, File.ReadAllText(play.SaveFile()));
        // The message may arrive as an error or as a warning, so both lists are searched.
        Assert.Contains(
            errors.Concat(play.Warnings),
            line => line.StartsWith("Bench.json could not be saved", StringComparison.Ordinal)
        );
    }

    [Fact]
    public void Bad_items_are_skipped_and_the_others_load()
    {
        using var play = new Play(Options());
        // Of the eight entries only the lamp and the last block load. The lamp's state of -3 and
        // its unreadable rotation do not cost it its place; it comes up dark. Numbers may be given
        // as text, as in "-6", which is also how the game writes them.
        Files.Replace(
            play.SaveFile(),
            """
            {"items":[null, 5, {"guid":"gone","pos_x":0,"pos_y":0,"pos_z":0}, {"guid":"../../settings.json","pos_x":0,"pos_y":0,"pos_z":0},
              {"guid":"common/Shell","pos_x":0,"pos_y":0,"pos_z":0}, {"guid":"fixture/Block","pos_x":"NaN","pos_y":0,"pos_z":0},
              {"guid":"fixture/Lamp","pos_x":0,"pos_y":0,"pos_z":0,"state":"-3","rot":"none"},
              {"guid":"fixture/Block","pos_x":1.5,"pos_y":"-6","pos_z":0}]}
            """
        );

        play.Go(Bench.Scene);

        Assert.Equal(1.5f, Assert.Single(play.Blocks()).Position.X);
        Assert.True(play.Find("Lamp/Dark").IsActive);
        // Six entries are dropped but four warnings are expected, so not every dropped entry has
        // one of its own.
        Assert.Equal(4, play.Warnings.Count);
    }

    [Fact]
    public void Keep_finds_a_thing_that_forgets_its_state()
    {
        var options = Options(Item("Fickle", -14), more: "template Fickle: { extends: Block, Fickle: {} }");

        // The check has to notice that a tapped Fickle is saved as tapped and, once restored, says
        // that it is not.
        Assert.Contains(
            new KeepCheck(Bench.Scene, options).Run(),
            finding => finding.Contains("lost its state: fixture/Fickle")
        );
    }

    [Fact]
    public void The_monkey_finds_a_thing_that_breaks_when_it_is_tapped()
    {
        using var play = new Play(
            Options(Item("Brittle", -14), more: "template Brittle: { extends: Block, Brittle: {} }")
        );

        // The seed fixes the monkey's choices, so a run can be repeated. The exception from the
        // tap has to come out as a PlayException that names the thing.
        var failure = Assert.Throws<PlayException>(() => new Monkey(play, seed: 1, [Bench.Scene]).Run(minutes: 5));

        Assert.Contains("Brittle", failure.Message);
    }

    /// <summary>Takes one thing, and saves nothing.</summary>
    private sealed class Forgetful : IEntity
    {
        public override void Init() => id = ID.BASKET;

        public override bool OnHandleInteractee(IObject interactee)
        {
            // Holds one thing at a time; false tells the caller that the thing was not taken and
            // must go elsewhere.
            if (Node.Children.Count > 0)
                return false;
            interactee.SetParent(this);
            // The place is local, so the thing sits at the middle of the holder wherever that
            // stands, which is the zero the test expects.
            interactee.MoveTo(Vector3.Zero, isLocal: true);
            return true;
        }
    }

    /// <summary>Writes a state that it never reads.</summary>
    private sealed class Fickle : IOSimple
    {
        private bool wasTapped;

        /// <summary>
        /// The assignment is also the result: the tap is remembered and reported as handled.
        /// </summary>
        public override bool OnTap(Vector2 worldPos, int pointerId) => wasTapped = true;

        /// <summary>
        /// Passes a new object to the base in place of the node it was given, so that the flag is
        /// part of what is written.
        /// </summary>
        public override JSONNode? ToJSON(JSONNode? node) => base.ToJSON(new JSONObject { ["tapped"] = wasTapped });
    }

    private sealed class Brittle : IOSimple
    {
        public override bool OnTap(Vector2 worldPos, int pointerId) => throw new InvalidOperationException();
    }
}
