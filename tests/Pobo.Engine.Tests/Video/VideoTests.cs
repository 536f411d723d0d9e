/*
 * Checks video playback and picture decoding against the Cinema fixture scene. OpenCinema loads
 * the scene, a test moves the game clock with Wait or Step, and Seen then renders a picture and
 * reads one pixel of its top row. The colour at that spot tells which frame of a clip is showing.
 */
using SkiaSharp;

namespace Pobo.Engine.Tests;

public class VideoTests
{
    private static Play OpenCinema()
    {
        var play = new Play(new() { WithShippedContent = false, Fixtures = "tests/Pobo.Engine.Tests/Video/Fixtures" });
        play.Load("Cinema");
        return play;
    }

    private static SKColor Seen(Play play, float x = 0)
    {
        using var picture = play.Picture();
        return picture.At(x, 0);
    }

    [Fact]
    public void A_clip_plays_by_the_clock_ends_once_and_keeps_its_last_frame()
    {
        using var play = OpenCinema();
        var (player, events) = (play.Find<VideoPlayer>("Wall"), new List<string>());
        player.Prepared += _ => events.Add("prepared");
        player.Ended += _ => events.Add("ended");

        player.Play();
        var seen = new List<SKColor>();
        // The waits add up, so the clip is sampled 0.25, 0.75 and 1.25 seconds after Play.
        foreach (var seconds in new[] { 0.25f, 0.5f, 0.5f })
        {
            play.Wait(seconds);
            seen.Add(Seen(play));
        }
        Assert.Equal([SKColors.Red, SKColors.Lime, SKColors.Blue], seen);
        Assert.Equal(["prepared"], events);

        play.Wait(seconds: 3);
        Assert.Equal(["prepared", "ended"], events);
        Assert.Equal(SKColors.Blue, Seen(play));
    }

    [Fact]
    public void A_looping_player_draws_into_its_render_texture_until_it_is_destroyed()
    {
        using var play = OpenCinema();

        play.Wait(seconds: 2.25f);
        Assert.Equal(SKColors.Lime, Seen(play, x: 900));

        play.Find("Projector").Destroy();
        play.Step();
        Assert.Equal(SKColors.White, Seen(play, x: 900));
    }

    [Fact]
    public void A_player_reports_addresses_that_give_no_video_and_goes_on_to_one_that_does()
    {
        using var play = OpenCinema();
        var (player, failures) = (play.Find<VideoPlayer>("Wall"), 0);
        play.Platform.Web.Serve("https://example.org/page", "Hello");
        // The film's bytes must be read before the next line clears the clip. The page holds plain
        // text, and the address named missing is not served at all.
        play.Platform.Web.Serve("https://example.org/film", player.Clip!.Entry.ReadBytes());
        player.Clip = null;
        player.Failed += (_, _) => failures++;

        foreach (var name in new[] { "missing", "page", "film" })
        {
            player.Url = $"https://example.org/{name}";
            player.Play();
            play.Wait(seconds: 0.25f);
            Assert.Equal(name == "film", player.IsPlaying);
        }

        Assert.Equal(2, failures);
        Assert.Equal(SKColors.Red, Seen(play));
    }

    [Fact]
    public void Only_a_whole_picture_of_a_sensible_size_becomes_a_sprite()
    {
        using var play = OpenCinema();
        static byte[] Png(int width, int height)
        {
            using var bitmap = new SKBitmap(width, height);
            bitmap.Erase(SKColors.Orange);
            using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return data.ToArray();
        }
        var whole = Png(300, 200);

        var sprite = play.Find<Image>("Wall").Sprite = PixelSprite.Decode(whole, pivot: new(0, 1));

        // 300 by 200 pixels become 3 by 2 units, so 100 pixels make one unit. The pivot (0, 1)
        // puts the origin at the top left, hence y from -2 to 0.
        Assert.Equal(new Bounds(new(0, -2), new(3, 0)), sprite!.Bounds);
        Assert.Equal(SKColors.Orange, Seen(play));
        // Null comes back for no bytes, for bytes that are no picture, for half a file, and for an
        // intact PNG 5000 pixels wide, which is refused for its size.
        Assert.All(
            [
                [],
                [1, 2, 3],
                whole[..(whole.Length / 2)],
                Png(5000, 1),
            ],
            (byte[] bytes) => Assert.Null(PixelSprite.Decode(bytes))
        );
    }
}
