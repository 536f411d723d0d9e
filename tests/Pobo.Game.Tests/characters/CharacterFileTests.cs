/*
 * Checks that saved character files the game cannot use do not keep the characters from appearing.
 * Each test writes such files into the Storage folder before the first scene opens, then looks at
 * the characters on screen and at what is on disk afterwards.
 */
using Character;

namespace Pobo.Game.Tests;

public class CharacterFileTests
{
    /// <summary>
    /// Between them the cases give each of the two files an empty text, JSON that is cut short and
    /// whole JSON of the wrong shape.
    /// </summary>
    [Theory]
    [InlineData("", "")]
    [InlineData("""{"characters/Pia":{"parts":""", "[]")]
    [InlineData("[7]", """{"GladeburgHome":{"characters":7}""")]
    public void Damaged_character_files_are_set_aside_and_the_drawer_is_full(string palette, string tabs)
    {
        using var play = new Play();
        Write(play, CharacterDatabase.CHARACTER_DATA_FILE, palette);
        Write(play, ISystemTab.SYSTEM_TABS_FILE, tabs);

        play.Go("GladeburgHome");
        Assert.IsType<CharacterBehaviour>(play.ShowInDrawer("Pia"));
        // The unusable text is kept unchanged under a new name, so nothing the player had is lost.
        Assert.Equal(palette, File.ReadAllText(PathOf(play, CharacterDatabase.CHARACTER_DATA_FILE) + ".damaged-1"));
        Assert.Equal(tabs, File.ReadAllText(PathOf(play, ISystemTab.SYSTEM_TABS_FILE) + ".damaged-1"));
    }

    [Fact]
    public void A_character_whose_place_is_unusable_comes_into_view_and_settles()
    {
        using var play = new Play();
        // Pia has a coordinate that is no number, Finn has his place under an unknown key, and
        // Nobody has a good place but no character.
        Write(
            play,
            ISystemTab.SYSTEM_TABS_FILE,
            """
            {"GladeburgHome":{"characters":{
              "characters/Pia":{"pos_x":"here","pos_y":"-3","pos_z":"0"},
              "characters/Finn":{"pos":[1,2]},
              "characters/Nobody":{"pos_x":"1","pos_y":"1","pos_z":"1"}}}}
            """
        );

        play.Go("GladeburgHome");
        play.Wait(seconds: 1);
        foreach (var name in new[] { "Pia", "Finn" })
        {
            var character = play.Find<CharacterBehaviour>(name);
            Assert.False(character.inPalette);
            Assert.True(play.Hub.IsInsideCamera(character.Position.XY));
            // A depth at or below DRAG_Z_ORDER would mean that the character still hangs where
            // dragged things are.
            Assert.True(float.IsFinite(character.Position.Z) && character.Position.Z > InteractiveSystem.DRAG_Z_ORDER);
        }
        // A key that finds nobody stays in the tab for later, and is no error.
        play.Revisit();
        Assert.Contains("characters/Nobody", File.ReadAllText(PathOf(play, ISystemTab.SYSTEM_TABS_FILE)));
    }

    private static string PathOf(Play play, string file) => Path.Combine(play.DataFolder, "Storage", file);

    private static void Write(Play play, string file, string text)
    {
        // The folder may not exist before the game has run; creating it again does no harm.
        Directory.CreateDirectory(Path.Combine(play.DataFolder, "Storage"));
        File.WriteAllText(PathOf(play, file), text);
    }
}
