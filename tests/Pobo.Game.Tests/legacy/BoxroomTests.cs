/*
 * Plays the Boxroom scenes to check pieces that no character accepts, a sound that fades in, music
 * shared between rooms, a toy box that saves its guests, and the button to the islands. Each test
 * opens its own game, acts through Play as a player would, and then reads nodes, sprites, sound
 * sources or the exported JSON. Nodes are looked up again after a scene is reloaded, since the
 * earlier ones belong to the scene that was left.
 */
using Character;

namespace Pobo.Game.Tests;

public class BoxroomTests
{
    /// <summary>Carried, each shows the look it has in the hand; let go on whoever it is meant for, it is not taken.</summary>
    [Theory]
    [InlineData("Brows", "Pia")]
    [InlineData("Eyes", "Pia")]
    [InlineData("Nose", "Bo")]
    [InlineData("Snowsuit", "Bo")]
    [InlineData("Snowsuit", "Pia")]
    [InlineData("Skin", "Pia")]
    public void What_no_character_wears_shows_itself_while_carried_and_falls_at_the_feet(string wear, string who)
    {
        using var play = Boxroom.Open();
        var character = play.TakeFromDrawer(who, new Vector2(-8, -3.5f));
        play.CloseDrawer();
        var piece = play.Find<IOSimple>(wear);
        // Remembered before the piece is picked up, because its sprite may change in the hand and
        // has to be this one again at the end.
        var lying = piece.Node.GetInChildren<SpriteRenderer>()!.Sprite;

        play.PickUp(piece);
        play.CarryTo(piece, character.Position.XY);
        // Clothes for the body are shown on a mannequin and a skin changes to its hanging sprite;
        // the loose pieces of a face look the same as when lying.
        switch (piece)
        {
            case BodyWear:
                Assert.NotNull(piece.Node.GetInChildren<Mannequin>());
                break;
            case BodyColor skin:
                Assert.Equal(skin.hanged, skin.renderer!.Sprite);
                break;
            default:
                Assert.Equal(lying, piece.Node.GetInChildren<SpriteRenderer>()!.Sprite);
                break;
        }
        play.LetGo();
        play.Wait(seconds: 1);

        // Not being taken means three things: the piece is not below the character's node, its
        // look in the hand is gone, and it lies near the character's feet.
        Assert.False(piece.Node.IsAtOrBelow(character.Node));
        Assert.Null(piece.Node.GetInChildren<Mannequin>());
        Assert.Equal(lying, piece.Node.GetInChildren<SpriteRenderer>()!.Sprite);
        Assert.InRange(piece.Bottom, character.Bottom - 1, character.Bottom + 0.5f);
    }

    [Fact]
    public void The_room_sound_fades_in_and_the_music_player_keeps_playing_a_tune_that_the_next_room_hands_it_again()
    {
        using var play = Boxroom.Open();
        // The marked node.
        var radio = play.Hub.Node.GetInChildren<DebugBehaviour>(includeInactive: true)!.Node.Need<AudioSource>();
        // The radio starts inactive, which is why the search above includes inactive nodes. Its
        // fade begins here: about a quarter of the volume after one frame, and full volume after
        // 1.1 seconds in all. The component is called FadeOutSound, but the volume rises.
        radio.Node.SetActive(true);
        play.Step();
        Assert.True(radio.IsPlaying);
        Assert.InRange(radio.Volume, 0.2f, 0.3f);
        play.Wait(seconds: 0.5f);
        Assert.InRange(radio.Volume, 0.5f, 0.95f);
        play.Wait(seconds: 0.6f);
        Assert.Equal(1, radio.Volume);

        var player = BackGroundSoundPlayer.audioSource;
        Assert.Equal(("boxroom tune", 0.5f, true), (player.Clip?.Name, player.Volume, player.IsPlaying));
        play.Go("Loft");
        Assert.Same(player, BackGroundSoundPlayer.audioSource);
        Assert.Equal(("boxroom tune", 0.8f, true), (player.Clip?.Name, player.Volume, player.IsPlaying));
        // The tune was heard starting only once, so Loft changed the volume of the running music
        // and did not start it again.
        Assert.Single(play.Heard, "boxroom tune");

        play.Go("Porch");
        // Porch names another clip and no volume, so the same player changes its tune and goes to
        // 1.
        Assert.Equal(("boxroom hum", 1f, true), (player.Clip?.Name, player.Volume, player.IsPlaying));
    }

    /// <summary>
    /// The toy box's own things are the scene's and are not written; a ball put on its shelf is, and comes back there
    /// after a visit and a restart.
    /// </summary>
    [Fact]
    public void What_is_put_in_the_toy_box_comes_back_and_what_the_room_put_there_is_not_written()
    {
        using var play = Boxroom.Open();
        var shelf = play.Find("Toybox/Shelf/Top");
        var template = AssetLoader.instance!.LoadAssetByGUID<IObject>("brindlemoor/SpottyBall")!;
        var ball = play.Hub.Spawn(template, new Vector3(4, -4, 0));
        ball.OnReleased();
        // Lets the ball settle for 20 frames before it is dragged.
        play.Step(20);
        play.Drag(ball, onto: shelf);
        Assert.Equal(shelf, ball.Node.Parent);
        var place = ball.Position.XY;
        var blocks = play.Find("Toybox/Blocks").Position;

        var items = play.Hub.ExportJSON()["items"].Items.ToList();
        // The ball is listed at the top level although it stands on a shelf inside the toy box.
        // The blocks and the shelf are absent, because the scene's own YAML brings them back.
        Assert.Equal(["brindlemoor/SpottyBall"], items.Select(item => item["guid"].AsText));

        foreach (var again in new Action[] { play.Revisit, play.Restart })
        {
            again();
            ball = play.Find<IObject>("SpottyBall");
            Assert.Equal(play.Find("Toybox/Shelf/Top"), ball.Node.Parent);
            // The place is compared within 0.05 units, as the ball is put back from saved numbers,
            // while the blocks must be exactly where they were.
            Assert.Equal(place, ball.Position.XY, (a, b) => Vector2.Distance(a, b) < 0.05f);
            Assert.Single(play.FindAll("SpottyBall"));
            Assert.Equal(blocks, play.Find("Toybox/Blocks").Position);
        }
    }

    [Fact]
    public void The_globe_button_opens_the_islands()
    {
        using var play = Boxroom.Open();
        play.Click("Islands/Globe");
        play.WaitForScene();
        Assert.Equal("SelectionScreen", Scenes.Active.Name);
    }
}
