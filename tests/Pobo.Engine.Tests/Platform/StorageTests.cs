/*
 * Checks how settings and files outlast trouble, and which names and links are let through. The
 * settings tests start a game with Stage.Set, write through SettingsStore and then relaunch, so
 * that a later GetInt shows what reached the DataFolder. The file tests call Files directly,
 * without a game.
 */
namespace Pobo.Engine.Tests;

public class StorageTests
{
    [Fact]
    public void Settings_are_saved_on_quitting()
    {
        using var play = Stage.Set();
        SettingsStore.Set("volume", 0);
        play.Relaunch();
        // A volume of 0 can only come from the save, as the default passed here is 1, while
        // "count" was never set and so falls back to its 5.
        Assert.Equal((0, 5), (SettingsStore.GetInt("volume", 1), SettingsStore.GetInt("count", 5)));
    }

    [Fact]
    public void Damaged_settings_are_set_aside_each_time_and_the_defaults_used()
    {
        using var play = Stage.Set();
        string[] damaged = ["""{"volume":""", "[0]"];
        foreach (var text in damaged)
        {
            Files.Replace(Path.Combine(play.DataFolder, "settings.json"), text);
            Assert.Equal(1, SettingsStore.GetInt("volume", 1));
            SettingsStore.Set("volume", 0);
            play.Relaunch();
        }
        Assert.Equal(damaged, Directory.GetFiles(play.DataFolder, "*.damaged-*").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_file_whole()
    {
        using var folder = new TempFolder();
        var path = folder.Write("save.json", "old");
        // A folder that already bears the draft's name makes Replace fail before it has touched
        // the old file.
        Directory.CreateDirectory(path + ".draft");
        Assert.True(Files.IsFailure(Assert.ThrowsAny<Exception>(() => Files.Replace(path, "new"))));
        Assert.Equal("old", File.ReadAllText(path));
    }

    /// <summary>
    /// "a/../b.json" climbs only as far as "data" itself, while "../data-2" begins with the same
    /// letters as the folder and yet lies outside it.
    /// </summary>
    [Theory]
    [InlineData("a/../b.json", true)]
    [InlineData("../data-2/b.json", false)]
    [InlineData(@"a\..\..\b.json", false)]
    [InlineData("/b.json", false)]
    [InlineData(".", false)]
    [InlineData("a\0", false)]
    public void A_name_cannot_lead_out_of_its_folder(string name, bool isInside) =>
        Assert.Equal(isInside, Files.Inside("data", name) != null);

    [Theory]
    [InlineData("https://example.org/a", true)]
    [InlineData("mailto:a@example.org", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("/bin/sh", false)]
    public void Only_web_and_mail_links_are_opened(string link, bool opens)
    {
        using var play = Stage.Set();
        Assert.Equal(opens, App.OpenLink(link));
    }
}
