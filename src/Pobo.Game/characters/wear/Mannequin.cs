/*
 * Puts an outfit's sprites on its body once, then follows that outfit's position at each update.
 */
namespace Character;

/// <summary>Shows an outfit whole while it is carried.</summary>
public sealed class Mannequin : Component
{
    public BodyParts<Renderer> body = new();

    private BodyWear? current;

    public void SetBodyWear(BodyWear? bodyWear)
    {
        current = bodyWear;
        if (bodyWear != null)
            body.Show(bodyWear.looks);
    }

    protected override void OnUpdate()
    {
        // Once the outfit is gone, it stays where it last stood.
        if (current.Exists())
            Node.Position = current.Position;
    }
}
