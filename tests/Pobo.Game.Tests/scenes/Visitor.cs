using Character;

namespace Pobo.Game.Tests;

/// <summary>Puts a shipped character into the scene, where the drawer would let it go, and lets it settle.</summary>
public static class Visitor
{
    public static CharacterBehaviour Bring(Play play, string name, Vector2 at)
    {
        var template =
            AssetLoader.instance!.LoadAssetByGUID<CharacterBehaviour>("characters/" + name)
            ?? throw new InvalidOperationException($"There is no character '{name}'.");
        var character = play.Hub.Spawn(template, new Vector3(at, InteractiveSystem.DRAG_Z_ORDER));
        character.OnReleased();
        play.Step(40);
        return character;
    }
}
