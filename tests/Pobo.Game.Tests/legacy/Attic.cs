/*
 * Supplies the scenes for tests of the older managers and opens a game on one of them. The YAML
 * describes Attic and Cellar, joined by a door and a sign, Annexe with two rooms under one
 * manager, and Nursery with dolls and a stand. The templates below the scenes give them their
 * manager, drawer and things. Open passes all of it to a new Play together with this assembly,
 * where the components named in the YAML can be found.
 */
namespace Pobo.Game.Tests;

/// <summary>Rooms run by the older managers, with the object drawer along the bottom.</summary>
internal static class Attic
{
    /// <summary>
    /// Nodes are referred to by name or path, so a rename must be made in both places: the manager
    /// has two called Loading, told apart as Loading and Ui/Loading. The drawer rests at its
    /// hidePosition, 4 units below its showPosition. Its templates repeat the first set of allObj,
    /// and PalBtn(1) picks the second, two masts, because counting starts at 0. In the same way
    /// SetSceneAt(1) picks West. Crate and Mast differ only in height, 1.6 against 5, which is what
    /// makes the mast stand out above the tray.
    /// </summary>
    public const string Yaml = """
        scene Attic:
          Manager: { extends: Manager }
          Room: { extends: AtticRoom, children: { Door: { extends: AtticDoor } } }

        template AtticDoor:
          at: [-20, -3, 5]
          LevelSelect: { sceneIndex: Cellar }
          BoxCollider2D: { size: [2, 4] }
          children:
            TouchCollider: { BoxCollider2D: {} }
            # The way through the older manager, for a room that goes with it.
            Sign:
              at: [0, 3, -1]
              scale: 0.01
              Canvas: { inWorld: true }
              children: { Through: { Image: {}, UiRect: { size: 120 }, Button: { onClick: GoToSpecifiedScene(Cellar) } } }

        scene Cellar:
          Manager: { extends: Manager, children: { Loading: { Label: { text: Loading } } } }
          Room: { extends: AtticRoom }

        scene Annexe:
          Rooms:
            SceneManager_OLD: { iSystems: [East, West] }
            children:
              East: { extends: Room }
              West: { extends: Room }
              Drawer: { extends: ObjectDrawer }
              Map: { Canvas: {}, children: { ToWest: { Image: {}, UiRect: { size: 150, anchor: [1, 1], position: [-150, -150] }, Button: { onClick: SetSceneAt(1) } } } }

        scene Nursery:
          Manager: { extends: Manager }
          Hub:
            extends: Room
            children:
              Stand:
                at: [-14, 0, 5]
                StripStand: { strip: Strip }
                BoxCollider2D: { size: [12, 4] }
                children:
                  TouchCollider: { BoxCollider2D: { size: [12, 4] } }
                  Strip: { CharacterPaletteContent: { gap: 2, restLine: -1.5, scaleFactor: 0.5 } }
              Ann: { extends: Doll, at: [-20, -5] }
              Bob: { extends: Doll, at: [-16, -5] }
              Cat: { extends: Doll, at: [-12, -5] }

        template Doll:
          Doll: {}
          BoxCollider2D: { size: [1.4, 3] }
          children: { TouchCollider: { BoxCollider2D: {} } }

        template Manager:
          GameManager: { backButton: Ui/Back, LoadingImage: Ui/Loading, loadingText: Loading }
          AudioSource: {}
          children:
            Loading: { Label: { text: Loading } }
            Ui:
              Canvas: {}
              children:
                Back: { Image: {}, UiRect: { size: 200 }, Button: { onClick: OnBackPressed } }
                Loading: { Image: {}, UiRect: { size: 400 } }

        template AtticRoom:
          extends: Room
          children:
            Camera: { children: { Drawer: { extends: ObjectDrawer } } }

        # Three things stand in the tray; a touch above its background takes the tall one at once.
        template ObjectDrawer:
          at: [0, -10, 10]
          IEPalette:
            contents: Contents
            templates: [template Crate, template Crate, template Mast]
            allObj: [{ templates: [template Crate, template Crate, template Mast] }, { templates: [template Mast, template Mast] }]
            offsetBetweenObjects: 3
            verticalAlignment: -1.2
            showPosition: [0, -6]
            hidePosition: [0, -10]
            showCameraOffset: -2
          BoxCollider2D: { size: [10, 3] }
          children:
            TouchCollider: { BoxCollider2D: { size: [10, 3] } }
            Background: { BoxCollider2D: {} }
            Contents: {}
            Toggle:
              at: [0, 3.3, -1]
              scale: 0.01
              Canvas: { inWorld: true }
              children:
                Handle: { Image: {}, UiRect: { size: 120 }, Button: { onClick: TogglePalette(true) } }
                # The categories, beside the handle.
                Masts: { at: [200, 0], Image: {}, UiRect: { size: 120 }, Button: { onClick: PalBtn(1) } }

        template Crate:
          extends: Thing
          BoxCollider2D: { size: [1.6, 1.6] }

        template Mast:
          extends: Thing
          BoxCollider2D: { size: [1.6, 5] }

        sound palette: { marimba: C5 G5, beat: 0.08, length: 0.2 }
        """;

    /// <summary>
    /// The caller disposes the returned game. Any scene of the YAML can be named, and Attic is the
    /// default.
    /// </summary>
    public static Play Open(string scene = "Attic")
    {
        var play = new Play(new() { Yaml = Yaml, Components = typeof(Attic).Assembly });
        play.Load(scene);
        // Gives the scene three frames to run after loading, so that a test does not meet it in
        // its very first one.
        play.Step(3);
        return play;
    }
}
