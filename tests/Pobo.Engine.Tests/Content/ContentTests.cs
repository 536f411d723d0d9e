/*
 * Loads bundles made of short texts and checks what comes out of them: nodes from templates,
 * pictures, zip files and postcards. Most tests put their text into a stage or a Play and then ask
 * Packaged for a thing by name. Mistakes are gathered by ExpectErrors, and the tests require one
 * message that begins with the file and line.
 */
using System.IO.Compression;

namespace Pobo.Engine.Tests;

public class ContentTests
{
    [Fact]
    public void A_node_that_extends_a_template_overrides_only_what_it_names()
    {
        using var play = Stage.Open(
            "Mine: { extends: TallLamp, tint: 00ff00, children: { Cord: remove, Bulb: { angle: 5 } } }",
            """
            template Lamp: { sprite: red, order: 3, children: { Cord: {}, Bulb: { at: [0, 1] } } }
            template TallLamp: { extends: Lamp, sprite: blue }
            """
        );
        var lamp = play.Find<SpriteRenderer>("Mine");
        // Each value comes from another level: the sprite from TallLamp, the order from Lamp and
        // the tint from the node itself.
        Assert.Equal(("blue", 3, new Color(0, 1, 0)), (lamp.Sprite!.Name, lamp.SortingOrder, lamp.Color));
        var bulb = Assert.Single(lamp.Node.Children);
        // Bulb keeps its place from Lamp and gains the angle; Cord was removed, so Bulb is the
        // only child.
        Assert.Equal((1, 5), (bulb.LocalPosition.Y, bulb.LocalAngle));
    }

    /// <summary>
    /// FileStream is a class that exists but is not a component. In the last case the template
    /// contains itself twice and must still give only one message.
    /// </summary>
    [Theory]
    [InlineData("Lampp: {}", "no component 'Lampp'")]
    [InlineData("FileStream: {}", "no component 'FileStream'")]
    [InlineData("Probe: { mood: 3 }", "no field 'mood'")]
    [InlineData("Probe: { friend: Nobody }", "no node 'Nobody'")]
    [InlineData("sprite: green", "no Sprite 'green'")]
    [InlineData("angle: NaN", "'NaN' is not")]
    [InlineData("at: [1, 2, 3, 4]", "4 numbers")]
    [InlineData("at: 1: 2", "broken YAML")]
    [InlineData("extends: Toy", "itself")]
    [InlineData("children: { Left: { extends: Toy }, Right: { extends: Toy } }", "itself")]
    public void A_mistake_gives_one_message_with_its_line(string line, string message)
    {
        using var play = Stage.Open("", $"template Toy:\n  tag: toy\n  {line}");
        // The scene does not use the template, so its mistake comes up only when the template is
        // asked for.
        var error = Assert.Single(play.ExpectErrors(() => Packaged.Load<Node>("Toy")));
        // The faulty line is the third of the template text, and the stage puts three lines before
        // it.
        Assert.StartsWith("fixture/fixture.yaml:6: ", error);
        Assert.Contains(message, error);
    }

    [Fact]
    public void Two_components_of_one_name_are_told_apart_by_their_namespaces()
    {
        using var play = Stage.Open(
            "Near: { Pobo.Engine.Tests.Indoor.Doorbell: {} }\nFar: { Pobo.Engine.Tests.Outdoor.Doorbell: {} }",
            "template Chime: { Doorbell: {} }"
        );
        // The full name settles which one is meant; the short name in Chime fits both, and the
        // message has to list them.
        Assert.IsType<Indoor.Doorbell>(play.Find<Component>("Near"));
        Assert.IsType<Outdoor.Doorbell>(play.Find<Component>("Far"));

        var error = Assert.Single(play.ExpectErrors(() => Packaged.Load<Node>("Chime")));
        Assert.All(
            ["names several", "Pobo.Engine.Tests.Indoor.Doorbell", "Pobo.Engine.Tests.Outdoor.Doorbell"],
            part => Assert.Contains(part, error)
        );
    }

    [Theory]
    [InlineData("<svg viewBox='0 0 9 9'>\n<g>\n</svg>", 3)]
    [InlineData("<svg width='9' height='9'/>", 1)]
    [InlineData("<!DOCTYPE svg [<!ENTITY x SYSTEM 'secret.txt'>]><svg viewBox='0 0 9 9'>&x;</svg>", 1)]
    public void A_broken_picture_is_reported_with_its_line_and_left_out(string svg, int line)
    {
        using var play = new Play(new() { WithShippedContent = false, Files = { ["bad.svg"] = svg } });
        var errors = play.ExpectErrors(() => Assert.Null(Packaged.Load<Sprite>("bad")));
        Assert.StartsWith($"fixture/bad.svg:{line}: ", Assert.Single(errors));
    }

    [Fact]
    public void A_zip_is_a_bundle_but_for_the_files_that_reach_out_of_it()
    {
        using var play = Stage.Open();
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, "pack.zip");
        // The archive must be closed before it is opened as a bundle, because a zip's table of
        // contents is written last.
        using (var zip = ZipFile.Open(path, ZipArchiveMode.Create))
            foreach (var name in new[] { "toys/toys.yaml", "../out.txt", "/root.txt", @"..\back.txt" })
            {
                using var writer = new StreamWriter(zip.CreateEntry(name).Open());
                writer.Write("template Kite: { tag: windy }");
            }
        var bundle = Bundle.Open(path)!;
        // All four files hold the same template, so one that was wrongly taken in would add an
        // entry or a second Kite. The id is made of the archive's name and the template's, without
        // the folder 'toys'.
        Assert.Equal("pack/Kite", Assert.Single(bundle.Entries).Guid);
        Assert.Equal("windy", bundle.Load<Node>("pack/Kite")!.Tag);

        // Two letters are no complete zip, so there is no bundle. The whole test leaves one
        // warning.
        Assert.Null(Bundle.Open(folder.Write("cut.zip", "PK")));
        Assert.Single(play.Warnings);
    }

    [Fact]
    public void Only_pictures_that_nothing_can_show_are_released()
    {
        using var play = Stage.Open("Toy: { sprite: red, Animator: { states: { idle: {}, sad: { sprite: blue } } } }");
        string[] names = ["red", "blue", "flag"];
        // Asks at the same density both times, so a picture that was kept gives the very same
        // object and a released one is made anew.
        Raster?[] Rasters() => [.. names.Select(name => Packaged.Load<Sprite>(name)!.RasterFor(10, 10))];
        var before = Rasters();
        Packaged.ReleaseUnused();
        // Red is on the node. Blue is not shown yet, but the state 'sad' could show it, so it is
        // kept too. Nothing uses flag.
        Assert.Equal([true, true, false], before.Zip(Rasters(), ReferenceEquals));
    }

    [Fact]
    public void Each_scene_folder_of_a_bundle_has_a_postcard_of_its_own()
    {
        const string Card =
            "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 64 40'><rect width='64' height='40'/></svg>";
        using var play = new Play(
            new()
            {
                WithShippedContent = false,
                Files =
                {
                    ["home/scene.yaml"] = "scene Home: {}",
                    ["home/art/postcard.svg"] = Card,
                    ["school/scene.yaml"] = "scene School: {}",
                    ["school/art/postcard.svg"] = Card,
                    ["yard/scene.yaml"] = "scene Yard: {}",
                },
            }
        );

        // Each scene gets the card from its own folder, with 'art' left out of the id. Yard has a
        // folder without a card and Nowhere is no scene; both give null.
        Assert.Equal(
            ["fixture/home/postcard", "fixture/school/postcard", null, null],
            new[] { "Home", "School", "Yard", "Nowhere" }.Select(scene => Scenes.Postcard(scene)?.Guid)
        );
    }
}
