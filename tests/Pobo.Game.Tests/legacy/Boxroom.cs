namespace Pobo.Game.Tests;

/// <summary>
/// A room of the kinds that no shipped room has a place for: loose pieces of a face, a baby's whole outfit and a whole
/// skin, which no character takes; the music that a scene hands to the one player of the game; a sound that fades in; and
/// the button that opens the islands; and a toy box whose things are saved as if they lay in the room.
/// </summary>
internal static class Boxroom
{
    public const string Yaml = """
        scene Boxroom:
          Room:
            extends: Room
            children:
              Music: { BackgroundSound_: { backgroundSoundClip: boxroom tune, volume: 0.5 } }
              # Switched on by the test, so that its first frame comes after the loading panel.
              Radio:
                at: [12, -3, 5]
                active: false
                AudioSource: { clip: boxroom hum, loop: true, playOnEnable: true }
                FadeOutSound: {}
                DebugBehaviour: {}
              Brows: { extends: Thing, sprite: characters/brows-thick, Eyebrow: {}, at: [-6, -4] }
              Eyes: { extends: Thing, sprite: characters/eyes-blue, Eyes: {}, at: [-4, -4] }
              Nose: { extends: Thing, sprite: characters/nose-round, Nose: {}, at: [-2, -4] }
              Snowsuit: { extends: characters/Pyjamas, BabyBodyWear: {}, at: [0, -4] }
              Skin:
                extends: Thing
                sprite: characters/duck-romper-folded
                at: [2, -4]
                BodyColor: { hanged: characters/duck-romper-hanging, head: characters/nose-cat }
              Toybox:
                at: [9, -4]
                ChildrenSerializer: {}
                children:
                  Blocks: { extends: Thing, sprite: brindlemoor/monster-blocks, at: [-2, 0] }
                  Shelf: { extends: gladeburg/WallShelf, at: [1.5, 4] }
          Islands:
            Canvas: {}
            children:
              Globe: { Image: {}, UiRect: { size: 150, anchor: [0.5, 1], position: [0, -150] }, GM_Delegate: {}, Button: { onClick: Play } }

        # The same music, louder, and then another.
        scene Loft:
          Room: { extends: Room, children: { Music: { BackgroundSound_: { backgroundSoundClip: boxroom tune, volume: 0.8 } } } }

        scene Porch:
          Room: { extends: Room, children: { Music: { BackgroundSound_: { backgroundSoundClip: boxroom hum } } } }

        sound boxroom tune: { loop: 4, layers: [{ marimba: C5 E5 G5 C6, beat: 0.5, length: 0.4 }] }
        sound boxroom hum: { loop: 1, loudness: -6, layers: [{ sine: 220 }] }
        """;

    public static Play Open(string scene = "Boxroom") =>
        Play.Open(scene, new() { Yaml = Yaml, Components = typeof(Boxroom).Assembly });
}
