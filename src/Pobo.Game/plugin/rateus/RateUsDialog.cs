namespace WexoPlugin.UI.RateUs;

/// <summary>The older rating dialog with two buttons, which springs open.</summary>
public class RateUsDialog : Component
{
    private const float Step = 0.02f;

    /// <summary>What the opening scales.</summary>
    public Node? rateUsDialog;

    [Transient]
    public Action<bool>? handler;

    private float progress;

    /// <summary>From <paramref name="start"/> at 0 to <paramref name="end"/> at 1, overshooting and settling.</summary>
    public static float EaseOutElastic(float start, float end, float value)
    {
        if (value == 0)
            return start;
        if (value == 1)
            return end;
        var change = end - start;
        const float Period = 0.3f;
        return change * MathF.Pow(2, -10 * value) * MathF.Sin((value - Period / 4) * (2 * MathF.PI) / Period)
            + change
            + start;
    }

    /// <summary>The first two labels of the dialog, in order, are those of its buttons.</summary>
    public void SetButtonText(string ok, string later)
    {
        var labels = Node.GetAllInChildren<Label>(includeInactive: true);
        labels.ElementAtOrDefault(0)?.Text = ok;
        labels.ElementAtOrDefault(1)?.Text = later;
    }

    public void RateNow() => Answer(true);

    public void Later() => Answer(false);

    protected override void OnFirstUpdate() => StartRoutine(Open());

    private void Answer(bool yes)
    {
        Node.Destroy();
        handler?.Invoke(yes);
    }

    private IEnumerator Open()
    {
        while (progress < 1)
        {
            progress = Math.Clamp(progress + Step, 0, 1);
            rateUsDialog?.LocalScale = new Vector3(EaseOutElastic(0.5f, 1, progress));
            yield return null;
        }
    }
}
