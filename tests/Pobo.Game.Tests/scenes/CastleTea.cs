using Character;
using PrincessCastle;

namespace Pobo.Game.Tests;

/// <summary>The castle's tea by pointer: the pot held tipped over a cup, and a cup held to a mouth.</summary>
internal static class CastleTea
{
    /// <summary>Holds the pot up to the left of the cup for a second, long enough to fill it, and keeps hold of it.</summary>
    public static void HoldPotOver(Play play, IOTeaPot_Princess teapot, IOCup_Princess cup)
    {
        play.PickUp(teapot);
        play.CarryTo(teapot, cup.Position.XY + new Vector2(-1.5f, 0.9f));
        play.Wait(seconds: 1);
    }

    /// <summary>Holds the cup just under the drinker's mouth for a second, and lets go.</summary>
    public static void GiveToDrink(Play play, IOCup_Princess cup, CharacterBehaviour drinker)
    {
        var mouth = play.FindAll("Mouth").First(node => node.IsAtOrBelow(drinker.Node));
        play.PickUp(cup);
        play.CarryTo(cup, mouth.Position.XY + new Vector2(0, -0.4f));
        play.Wait(seconds: 1);
        play.LetGo();
    }
}
