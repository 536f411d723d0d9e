namespace Fablewick.MonsterHouse;

/// <summary>
/// A jar whose slot also takes ice creams. A tap gives an ice cream there its next look, and pours into a glass there,
/// which takes the machine's own colour. It keeps what its slot holds across a visit.
/// </summary>
public class IOIceCreamMachine : IOSlotJar
{
    private const string SlotKey = "MugHolder";
    private const string PourState = "anim1";

    protected override void PlayPouring()
    {
        juiceAnimator?.Play(PourState);
        anim?.Play(PourState);
    }

    public override JSONNode? ToJSON(JSONNode? node)
    {
        node = base.ToJSON(null);
        if (node != null && newSlot != null)
            node[SlotKey] = newSlot.ToJSON(null) ?? JSONNode.Null;
        return node;
    }

    public override void FromJSON(JSONNode node)
    {
        if (newSlot == null)
            return;
        newSlot.SetISystem(iSystem);
        newSlot.FromJSON(node[SlotKey]);
    }
}
