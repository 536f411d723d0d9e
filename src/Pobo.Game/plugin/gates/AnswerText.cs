namespace WexoPlugin.UI.Parentalgate;

/// <summary>Marks the label in which the gate above shows what was typed.</summary>
[Requires(typeof(Label))]
public class AnswerText : Component
{
    protected override void OnFirstUpdate() => Node.GetInParents<ParentalGate>()?.SetAnswerText(Node.Need<Label>());
}
