namespace WexoPlugin.UI.Parentalgate;

/// <summary>Marks the label in which the gate above shows its question.</summary>
[Requires(typeof(Label))]
public class QuestionText : Component
{
    protected override void OnFirstUpdate() => Node.GetInParents<ParentalGate>()?.SetQuestionText(Node.Need<Label>());
}
