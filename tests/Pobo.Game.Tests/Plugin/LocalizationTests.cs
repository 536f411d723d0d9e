/*
 * Tests how a '~' separated table turns into texts and sprites. Open puts a table into the game's
 * files and sets the device's language, and only then may Read build the manager from it. The last
 * test reads the shipped table instead.
 */
using WexoPlugin.Localization.CSV;

namespace Pobo.Game.Tests;

public class LocalizationTests
{
    /// <summary>
    /// The 2 gives each language two columns, Text and Sprite. The rows try padding, quotes, an
    /// empty id, missing French and the mark "####".
    /// </summary>
    private const string Table = """
        Id~English~~French~
        2~Text~Sprite
         hello ~ "Hello" ~owl~Bonjour~no-such-picture
        ~skipped
        bye~Bye~~~
        mine~Mine~~####~

        """;

    private static Play Open(string table, string language = "English")
    {
        var play = new Play(new() { Files = new() { ["Table.txt"] = table } });
        play.Platform.Device = play.Platform.Device with { Language = language };
        return play;
    }

    private static LocalizationManager Read() => new(Packaged.Load<TextAsset>("Table"));

    [Theory]
    [InlineData("French", "Bonjour Bye default default")]
    [InlineData("English", "Hello Bye Mine default")]
    [InlineData("Welsh", "Hello Bye Mine default")]
    public void A_text_comes_from_the_language_then_from_English_then_from_the_caller(string language, string expected)
    {
        using var play = Open(Table, language);
        var texts = Read();

        // In French, "bye" is empty and falls back to English, but "####" goes straight to the
        // caller's default.
        Assert.Equal(
            expected.Split(' '),
            "hello bye mine unknown".Split(' ').Select(id => texts.GetText(id, "default"))
        );
        // The French sprite does not exist, so the English owl is used.
        Assert.Equal("owl", texts.GetSprite("hello", null)?.Name);
    }

    [Theory]
    [InlineData("Id~English", 1)]
    [InlineData("Id~English\none~Text\nhello~Hello", 2)]
    [InlineData("Id~English\n2~Text~Text\nhello~Hello~Hi", 2)]
    [InlineData("Id~English\n1~Text\nhello~Hello\nshort", 4)]
    [InlineData("Id~English\n1~Text\nhello~Hello\nhello~Hi", 4)]
    public void A_broken_table_is_reported_and_leaves_the_default_texts(string table, int line)
    {
        using var play = Open(table);

        // Even where the row for "hello" was good, one bad line discards the whole table.
        var errors = play.ExpectErrors(() => Assert.Equal("default", Read().GetText("hello", "default")));

        Assert.Contains($"Line {line} ", Assert.Single(errors));
    }

    [Fact]
    public void The_shipped_table_has_every_text_in_five_languages()
    {
        using var play = new Play();
        var lines = Packaged.Load<TextAsset>("Localization")!.Text.Split('\n');
        var ids = lines[2..].Select(line => line.Split('~')[0]).Where(id => id != "").ToList();

        Assert.Equal("Id~English~French~Spanish~German~Portuguese", lines[0]);
        foreach (var language in lines[0].Split('~')[1..])
        {
            // Asks one language's data directly, since the manager's fallback to English would
            // hide a gap.
            var texts = new LocalizationData(lines, language);
            Assert.All(ids, id => Assert.NotNull(texts.Find(id, LocalizationData.TextKind)));
        }
    }
}
