/*
 * Runs the desktop game and the developer program as child processes and judges them only by exit
 * code and printed lines. Each test writes its input into a temporary folder, starts the program
 * through Child, and calls Finish before it reads Output or Errors, so that the lists are
 * complete.
 */
namespace Pobo.Desktop.Tests;

public class CommandTests
{
    [Fact]
    public void Without_a_display_the_game_says_so_in_one_line()
    {
        using var data = new TempFolder();
        using var game = Child.Of("Pobo.Desktop", ["--data-dir", data.Path]);
        Assert.Equal(1, game.Finish());
        // The whole error stream is compared, so a stack trace or a second line would fail too.
        // Child takes the display variables away, which is what leaves the game without one.
        Assert.Equal(["Pobo cannot start: there is no display to open a window on."], game.Errors);
    }

    [Fact]
    public void Check_lists_every_fault_with_its_file_and_line_in_one_run()
    {
        using var content = new TempFolder();
        // The circle lies at 500, outside a view box of 90, so nothing of it would show.
        content.Write(
            "a/blank.svg",
            """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 90 90"><circle cx="500" r="9"/></svg>"""
        );
        content.Write("a/torn.svg", "<svg viewBox='0 0 9 9'>\n<g></svg>");
        content.Write(
            "a/things.yaml",
            """
            sound peep: { sine: 880 }
            sound hush: { sine: 880, volume: 0 }
            sound speck: { knock: 200, length: 0.005 }
            template Lamp: { Glow: {} }
            scene Room:
              Bed: { sprite: bed }
            """
        );
        content.Write(
            "c/potty.yaml",
            """
            template Potty:
              IOToilet: { animator1: Flush, sound2: "" }
              children:
                Flush: { Animator: { states: { rest: {} } } }
            """
        );
        content.Write(
            "0/menus.yaml",
            """
            GameSceneDataScriptable Catalogue: { homeSceneName: Home, worldSelectionScene: Islands }
            scene Home:
              Door: { hiddenScene: { sceneName: Islands } }
            scene Islands: {}
            scene Lost: {}
            """
        );
        // The name peep is already taken in a/things.yaml, and the second declaration is the one
        // reported.
        content.Write(
            "b/things.yaml",
            "sound peep: { sine: 440 }\ntemplate Door: { IODoor: { openSound: peep, closeSound: pep } }"
        );

        using var check = Child.Of("Pobo.Dev", ["check", "--content", content.Path]);
        Assert.Equal(1, check.Finish());
        // Each line is cut at its first colon and space, which leaves the file and line, and
        // Distinct folds several faults of one place into one entry. The files were written in
        // another order than the one expected here, which goes by path.
        Assert.Equal(
            [
                "0/menus.yaml:5",
                "a/blank.svg:1",
                "a/things.yaml:2",
                "a/things.yaml:3",
                "a/things.yaml:4",
                "a/things.yaml:5",
                "a/things.yaml:6",
                "a/torn.svg:2",
                "b/things.yaml:1",
                "b/things.yaml:2",
                "c/potty.yaml:1",
                "check",
            ],
            check.Output.Select(line => line.Split(": ")[0]).Distinct()
        );
        Assert.Contains(check.Output, line => line.Contains("plays 'pep'"));
        Assert.DoesNotContain(check.Output, line => line.Contains("plays 'peep'"));
        Assert.Contains(check.Output, line => line.Contains("no way leads to the scene 'Lost'"));
        Assert.Contains(check.Output, line => line.Contains("Flush has no state 'PlayFlush', which IOToilet plays"));
    }
}
