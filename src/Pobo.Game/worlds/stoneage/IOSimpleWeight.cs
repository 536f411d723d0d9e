namespace Fablewick.StoneAge;

/// <summary>A heavy stone: it follows the finger slowly.</summary>
public class IOSimpleWeight : IOSimple
{
    public float heaviness = 2;

    public override void Init()
    {
        base.Init();
        speedMultiplier = new Vector2(heaviness, heaviness);
    }
}
