namespace Fablewick.MonsterHouse;

/// <summary>A tap that cannot be touched while its animation plays; the animation lets it go with <see cref="EnableTouch"/>.</summary>
public class IOTreeTap : IOSimpleTap
{
    /// <summary>Hidden when the animation lets the tap go.</summary>
    public List<Node>? gameObjects;

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        TouchCollider.Enabled = false;
        return base.OnTap(worldPos, pointerId);
    }

    public void EnableTouch()
    {
        currentState++;
        UpdateState();
        TouchCollider.Enabled = true;
        gameObjects?.ForEach(node => node.SetActive(false));
    }
}
