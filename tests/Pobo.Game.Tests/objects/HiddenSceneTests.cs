/*
 * Checks two ways between places: a hidden spot that loads another scene, and a switch that sends
 * a parcel to a second hub in the same scene. Both run on scenes written out here as text. Scene
 * changes take time, so the first test calls WaitForScene before it reads the active scene, and
 * the second waits for the parcel to settle.
 */
namespace Pobo.Game.Tests;

public class HiddenSceneTests
{
    /// <summary>
    /// The hole lies under the curtain's Open state, so it can be tapped only after the curtain has
    /// been opened. In Twins the rooms Here and There belong to one scene, 300 units apart.
    /// </summary>
    private const string Scenery = """
        scene GladeburgAttic:
          Attic:
            extends: Room
            children:
              Curtain:
                extends: Switch
                IOSimpleTap: { states: [Shut, Open] }
                BoxCollider2D: { size: 3 }
                children:
                  Shut: {}
                  Open:
                    children:
                      Hole:
                        at: [0, 0, -1]
                        BoxCollider2D: { size: 2 }
                        hiddenScene: { sceneName: GladeburgNook, sceneID: Nook, _islandName: Gladeburg, parentObj: Curtain }
        scene GladeburgNook:
          Nook:
            extends: Room
            children:
              Key: { extends: Thing, at: [-5, -6], BoxCollider2D: { size: 1.5 } }
              Keyhole:
                BoxCollider2D: { size: 2 }
                HiddenSilhouette: { isStatic: true, isHiddenScene: true, puzzlePiece: Key, emptySilhouette: Empty, filledSilhouette: Filled }
                children: { Empty: {}, Filled: {} }
        scene Twins:
          Here:
            extends: Room
            children:
              Parcel: { extends: Thing, at: [-5, -6], BoxCollider2D: { size: 1.5 } }
              Post: { IOSceneSwitch: { targetScene: There, spawnPoint: Doormat }, BoxCollider2D: { size: 1 } }
              Counter:
                Canvas: {}
                children:
                  Pack: { Image: {}, UiRect: { size: 150, anchor: [0, 1], position: [150, -150] }, Button: { onClick: Post.SendParcel(Parcel) } }
                  Deliver: { Image: {}, UiRect: { size: 150, anchor: [1, 1], position: [-150, -150] }, Button: { onClick: Post.Switch } }
              There:
                at: [300, 0]
                extends: Room
                children: { Doormat: { at: [4, 1] } }
        """;

    [Fact]
    public void An_uncovered_spot_opens_its_scene_to_the_first_finger_and_a_silhouette_there_leads_back()
    {
        using var play = Play.Open("GladeburgAttic", new() { Yaml = Scenery });
        var curtain = play.Find<IOSimpleTap>("Curtain");
        play.Tap(curtain);
        play.Hub.Adopt(curtain);
        var hole = play.Find<hiddenScene>("Hole");
        // A tap by pointer 1 is refused and must leave the curtain open, in state 1. The ordinary
        // tap that follows goes through and shuts the curtain before the scene changes.
        Assert.False(hole.OnTap(Vector2.Zero, pointerId: 1));
        Assert.Equal(1, curtain.currentState);

        play.Tap(hole);
        Assert.Equal(0, curtain.currentState);
        play.WaitForScene();
        Assert.Equal(("GladeburgNook", "Nook", true), (Scenes.Active.Name, play.Hub.sceneId, play.Hub.IsPlayMode()));

        play.Drag("Key", onto: "Keyhole");
        // The filled silhouette leads back by itself; the test only gives it a second and then
        // waits for the scene.
        play.Wait(seconds: 1);
        play.WaitForScene();
        Assert.Equal("GladeburgAttic", Scenes.Active.Name);
    }

    [Fact]
    public void A_parcel_is_delivered_once_and_settles_in_the_other_hub()
    {
        using var play = new Play(new() { Yaml = Scenery });
        play.Load("Twins");
        var (post, parcel) = (play.Find<IOSceneSwitch>(), play.Find<IObject>("Parcel"));
        // The target hub's fetch is started by hand, since that hub is not the one being played.
        post.targetScene.StartRoutine(post.targetScene.FetchAll());
        play.Click("Counter/Pack");
        play.Click("Counter/Deliver");
        play.Wait(seconds: 2);

        Assert.Same(post.targetScene, parcel.GetISystem());
        // The doormat is at x 300 + 4 = 304. The parcel has to land at most two units left of it
        // and then fall to the floor of the other room.
        Assert.InRange(parcel.Position.X, 302, 304);
        Assert.Equal(play.Find<IEWall>("There/Wall").Bottom, parcel.Bottom, 0.01f);

        var settled = parcel.Position;
        // Nothing has been packed since, so a second delivery must not move the parcel.
        play.Click("Counter/Deliver");
        Assert.Equal(settled, parcel.Position);
    }
}
