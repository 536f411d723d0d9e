namespace PrincessCastle;

/// <summary>A castle fruit: a food of another kind.</summary>
public class IOFruitObject_Princess : IOFoodObject_Princess
{
    protected override int Kind => ID.FRUIT;
}
