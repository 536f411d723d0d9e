namespace Fablewick.MonsterHouse;

/// <summary>A door with a butterfly behind it, which flies out when the door opens.</summary>
public class HiddenMagical : IOAnimatedDoor
{
    public Node? butterfly;

    private Animator? anim;

    public override void Init()
    {
        butterfly?.SetActive(false);
        base.Init();
        anim = butterfly?.Get<Animator>();
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        base.OnTap(worldPos, pointerId);
        if (currentState == 1)
        {
            butterfly?.SetActive(true);
            anim?.Play("anim1");
        }
        else if (currentState == 0)
        {
            butterfly?.SetActive(false);
            Log.Debug("TRUE");
        }
        return true;
    }
}
