/*
 * Builds a number from digit keys and, once it has four digits, has the base class check it after
 * a pause. A year that passes closes the gate; any other is reset to 0 through ClearEntry, and
 * typing starts again.
 */
using System.Globalization;

namespace WexoPlugin.UI.Parentalgate;

/// <summary>Lets through whoever types an adult's year of birth.</summary>
public class ParentalGateAge : KeypadGate
{
    private const int DeleteKey = -1;
    private const int FirstFourDigitYear = 1000;
    private const int YoungestAdult = 18;
    private const int OldestAdult = 100;

    public Color wrongAnswerColor;
    public Color rightAnswerColor;
    public Label? subtitleText;

    private int input;

    /// <summary>The number typed so far; 0 for none.</summary>
    public int Input
    {
        get => input;
        set
        {
            input = value;
            answerText?.Text = value == 0 ? "" : value.ToString(CultureInfo.InvariantCulture);
        }
    }

    /// <summary>
    /// Only the year counts, not the birthday: in 2024, the years 1924 to 2006 pass.
    /// </summary>
    protected override bool IsEntryRight => Clock.Now.Year - input is >= YoungestAdult and <= OldestAdult;

    public void Init(Action<bool>? handler)
    {
        answerText?.Text = "";
        questionText?.Text = PluginManager.Text("parental_gate_text", "Please enter your year of birth");
        subtitleText?.Text = PluginManager.Text("info_not_stored", "(This information is not stored)");
        this.handler = handler;
    }

    /// <summary>A digit, or -1 to delete the last one.</summary>
    public void ButtonPressed(int num)
    {
        if (IsChecking || input >= FirstFourDigitYear)
            return;
        // After 1, the key 9 gives 1 * 10 + 9 = 19, and deleting gives 19 / 10 = 1. A leading 0
        // leaves the input at 0, so nothing is shown.
        Input = num == DeleteKey ? input / 10 : input * 10 + num;
        if (input >= FirstFourDigitYear)
            StartCheck(rightAnswerColor, wrongAnswerColor);
    }

    protected override void ClearEntry() => Input = 0;
}
