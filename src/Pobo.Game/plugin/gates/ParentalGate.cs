/*
 * Collects key presses into a text and compares it with the answer. The labels below the gate hand
 * themselves over on their first update. The base class runs the delayed check, then either closes
 * the gate or empties the entry through ClearEntry.
 */
namespace WexoPlugin.UI.Parentalgate;

/// <summary>Lets through whoever types the answer to its question.</summary>
public class ParentalGate : KeypadGate
{
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Color Red = new(1, 0, 0);

    public Label? message;
    public string question = "";
    public string answer = "";

    private string typed = "";

    protected override bool IsEntryRight => typed == answer;

    public void ButtonPressed(string num)
    {
        if (IsChecking)
            return;
        typed += num;
        UpdateText();
        // Length alone starts the check: with the answer "12" the second key does, right or wrong.
        if (typed.Length >= answer.Length)
            StartCheck(Green, Red);
    }

    public void SetAnswerText(Label label) => answerText = label;

    public void SetQuestionText(Label label)
    {
        questionText = label;
        label.Text = question;
    }

    public void UpdateText() => answerText?.Text = typed;

    public void SetMessageText(string msg) => message?.Text = msg;

    protected override void ClearEntry()
    {
        typed = "";
        UpdateText();
    }
}
