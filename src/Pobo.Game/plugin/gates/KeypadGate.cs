namespace WexoPlugin.UI.Parentalgate;

/// <summary>What the two parental gates share: an entry is checked after a pause, and a wrong one is shaken off.</summary>
public abstract class KeypadGate : Component
{
    private const float ShakePixels = 10;
    private const float ShakeStep = 0.5f;
    private const float ShakeEnd = 4 * MathF.PI;
    private static readonly Wait Pause = Wait.Seconds(0.5f);

    public Label? questionText;
    public Label? answerText;

    /// <summary>Told true when the gate is passed, and false when it is left.</summary>
    public Action<bool>? handler;

    private Routine? check;

    /// <summary>Keys are ignored meanwhile.</summary>
    protected bool IsChecking => check is { IsDone: false };

    protected abstract bool IsEntryRight { get; }

    public void Exit() => Close(passed: false);

    protected abstract void ClearEntry();

    protected void StartCheck(Color right, Color wrong) => check = StartRoutine(Check(right, wrong));

    private static IEnumerator Shake(UiRect label)
    {
        var home = label.Position;
        for (var t = 0f; t <= ShakeEnd; t += ShakeStep)
        {
            label.Position = home with { X = home.X + ShakePixels * MathF.Sin(t) };
            yield return null;
        }
        label.Position = home;
        yield return Pause;
    }

    private IEnumerator Check(Color right, Color wrong)
    {
        yield return Pause;
        if (IsEntryRight)
        {
            answerText?.Color = right;
            yield return Pause;
            Close(passed: true);
            yield break;
        }
        if (answerText != null)
        {
            var usual = answerText.Color;
            answerText.Color = wrong;
            yield return Shake(answerText.Rect);
            answerText.Color = usual;
        }
        ClearEntry();
    }

    /// <summary>Switching off ends a check that is under way, so the handler hears only once.</summary>
    private void Close(bool passed)
    {
        Node.SetActive(false);
        Node.Destroy();
        handler?.Invoke(passed);
    }
}
