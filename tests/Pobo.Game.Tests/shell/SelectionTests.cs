/*
 * Plays the island and postcard selection screens through a `Play` and checks what they show,
 * which taps are answered and where a tap leads. Each test owns one `Play`, goes to a scene, taps
 * a node by its name and waits with `Arrive` for the scene that should open. `Launcher.Record` is
 * compared only after that arrival, as exact JSON text, so the order of its keys counts too.
 */
using Core.Enitites;

namespace Pobo.Game.Tests;

public class SelectionTests
{
    /// <summary>
    /// Goes to the scene with an empty record. The caller owns the returned `Play` and has to
    /// dispose it, hence `using var` at the calls.
    /// </summary>
    private static Play Open(string scene)
    {
        var play = new Play(Launcher.Options());
        play.Go(scene, new JSONObject());
        return play;
    }

    [Fact]
    public void Every_island_of_the_world_selection_is_there_and_the_built_ones_open()
    {
        using var play = Open("SelectionScreen");
        var islands = play.Hub.Node.GetAllInChildren<WorldSelectionItem>();

        // Both sides are sequences in the order of the enum's values, so an island that appears
        // twice fails just as a missing one does.
        Assert.Equal(
            Enum.GetValues<IslandNames>().Where(island => island != IslandNames.None),
            islands.Select(island => island._islandName).Order()
        );
        string[] built = ["Gladeburg", "Ovenby", "City", "Saltmere", "Space"];
        Assert.All(built, name => Assert.True(play.Find<WorldSelectionItem>(name).IsOpen, name));
    }

    [Fact]
    public void An_island_with_nothing_to_show_wobbles_and_a_second_finger_does_nothing()
    {
        using var play = Open("Isles");

        play.TapItem("Empty");
        // The second gives a scene change time to happen, so that still being on "Isles" means
        // something.
        play.Wait(seconds: 1);
        Assert.Equal("Isles", Scenes.Active.Name);
        Assert.Contains("wobble", play.Heard);

        // The wobble of the first tap is still in the list and would make the `Assert.Empty` below
        // fail.
        play.Heard.Clear();
        var village = play.Find<WorldSelectionItem>("Village");
        play.Tap(play.OnScreen(village.TouchCollider.Bounds.Center), pointer: 1);
        play.Wait(seconds: 1);
        Assert.Equal("Isles", Scenes.Active.Name);
        Assert.Empty(play.Heard);

        // The same island opens for the default pointer, which shows that the silence above came
        // from `pointer: 1` and not from the island.
        play.TapItem("Village");
        play.Arrive("GladeburgSelection");
    }

    [Fact]
    public void An_island_that_names_no_scene_is_a_fault_of_the_content()
    {
        // The extra scene gives its island an `_islandName` but no scene to open.
        using var play = new Play(
            Launcher.Options(
                more: """
                scene Lost:
                  Sea:
                    InteractiveSystem: {}
                    BoxCollider2D: { size: [27.3, 15.36] }
                    children:
                      Camera: { at: [0, 0, -50], Camera: {} }
                      Nameless: { extends: shell/Island, WorldSelectionItem: { _islandName: Wistmoor } }
                """
            )
        );

        // No tap is needed: going to the scene is enough to raise the error, which `ExpectErrors`
        // hands back as text.
        var errors = play.ExpectErrors(() => play.Go("Lost", new JSONObject()));

        Assert.Contains(errors, error => error.Contains("SceneName not Passed"));
    }

    [Fact]
    public void The_character_creators_island_opens_its_scene_with_a_record_of_its_own()
    {
        using var play = Open("Isles");

        play.TapItem("Maker");
        play.Arrive("Workbench");

        // The `sceneId` in the record is not the name of the scene that was loaded, "Workbench".
        Assert.Equal(
            """{"CharacterCreator":true,"sceneId":"CharacterCreator","nextSceneType":"GAME_SCENE"}""",
            Launcher.Record
        );
    }

    [Fact]
    public void A_postcard_whose_scene_is_missing_hides_and_the_others_share_the_row()
    {
        using var play = Open("Cards");
        Assert.Contains("GladeburgAttic Not Added", play.DebugLines);
        Assert.False(play.Find("Attic").IsActive);
        // Two cards share a row 27.3 wide: each gets 13.65, so their centres lie at -6.825 and
        // 6.825.
        float[] places = [.. new[] { "Home", "Garden" }.Select(name => play.Find(name).LocalPosition.X)];
        Assert.Equal([-27.3f / 4, 27.3f / 4], places, (a, b) => Math.Abs(a - b) < 0.01f);
        Assert.All(new[] { "Home", "Garden" }, name => Assert.Equal(-3, play.Find<IObject>(name).Bottom, 0.01f));
        Assert.Equal("gladeburg/home/postcard", play.Find<SpriteRenderer>("Home/Swing/Card").Sprite?.Guid);

        play.TapItem("Garden");
        play.Arrive("GladeburgGarden");
        Assert.Equal(
            """{"playMode":true,"sceneId":"GladeburgGarden","worldName":"Gladeburg","nextSceneType":"GAME_SCENE"}""",
            Launcher.Record
        );
    }

    [Fact]
    public void Every_island_selection_shows_the_postcards_of_its_built_scenes()
    {
        using var play = Open("SelectionScreen");
        foreach (var island in GameManager_2.Instance.gameSceneData.gamesss)
        {
            play.Go(island.levelSelectScene, new JSONObject());
            // The query is lazy and runs once for each assertion below, so both must stay within
            // this turn of the loop, before the next scene replaces the cards.
            var shown = play.Hub.Node.GetAllInChildren<SceneSelectionItem>().Where(card => card.Node.IsActive);
            Assert.Equal(island.sceneName.Select(entry => entry.sceneName), shown.Select(card => card.sceneName));
            // A scene without a postcard throws through `Fail`; comparing null with the null
            // sprite of an empty card would pass.
            Assert.All(
                shown,
                card =>
                    Assert.Equal(Scenes.Postcard(card.sceneName) ?? Fail<Sprite>(card.sceneName), card.picture!.Sprite)
            );
        }
    }

    [Theory]
    [InlineData(4)]
    [InlineData(7)]
    public void Any_number_of_postcards_fits_on_the_line_from_its_pegs(int count)
    {
        using var play = Open("GladeburgSelection");
        var row = play.Find<DynamicLevels>();
        var pegHeight = row.levels[0].Position.Y;
        var holder = row.levels[0].Node.Parent!;
        // Copies of the first card fill the row up to `count`. `Range` throws on a negative
        // number, so `count` may not be below the number of cards the scene already has.
        row.levels =
        [
            .. row.levels,
            .. Enumerable
                .Range(0, count - row.levels.Length)
                .Select(_ => row.levels[0].Node.Copy(holder).Need<IObject>()),
        ];
        row.LayOut();
        play.Step();

        var cards = row.levels.Select(card => card.Node.Find("Swing/Card")!.Need<SpriteRenderer>().Bounds).ToList();
        // Neighbours are compared strictly, so cards that merely touch fail as well. The array has
        // to run from left to right.
        for (var i = 1; i < cards.Count; i++)
            Assert.True(cards[i - 1].Max.X < cards[i].Min.X, $"Postcards {i} and {i + 1} of {count} overlap.");
        Assert.InRange(cards[0].Min.X, -27.3f / 2, 0);
        Assert.InRange(cards[^1].Max.X, 0, 27.3f / 2);
        Assert.All(row.levels, card => Assert.Equal(pegHeight, card.Position.Y, 0.01f));
    }

    /// <summary>
    /// Returns `T` only so that it can stand to the right of `??`; it throws on each call.
    /// </summary>
    private static T Fail<T>(string scene) => throw new Xunit.Sdk.XunitException($"{scene} has no postcard.");

    [Fact]
    public void The_next_and_previous_signs_step_through_the_catalogue()
    {
        using var play = new Play(Launcher.Options());
        // The signs step from the scene played last, so one is played before the cards are shown.
        play.Go("GladeburgHome");
        play.Go("Cards", new JSONObject());

        play.TapItem("Next");
        play.Arrive("GladeburgSchool");
        Assert.Equal("""{"createMode":false,"sceneId":"GladeburgSchool"}""", Launcher.Record);
        // The school is now the scene played last, and one step back from it leads home again.
        play.Go("Cards", new JSONObject());
        play.TapItem("Previous");
        play.Arrive("GladeburgHome");
    }
}
