namespace WexoPlugin.UI.Parentalgate;

/// <summary>A key of the gate above. It types the name of its node.</summary>
public class PGButton : Component
{
    private ParentalGate? parentalGate;

    public void Pressed() => parentalGate?.ButtonPressed(Name);

    protected override void OnFirstUpdate() => parentalGate = Node.GetInParents<ParentalGate>();
}
