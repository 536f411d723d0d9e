namespace Core;

/// <summary>Makes toggles act as radio buttons: switching one on switches the one before it off.</summary>
public sealed class RadioToggleGroup : Component
{
    public List<Toggle> toggles = [];
    public Toggle? currentOn;

    public void SetCurrentToggle(Toggle toggle)
    {
        currentOn = toggle;
        foreach (var each in toggles)
            each.IsOn = each == toggle;
    }

    /// <summary>The first toggle that has come on becomes the current one; switching the current one off leaves none on.</summary>
    public void OnToggleStateChanged(bool value)
    {
        if (toggles.Find(toggle => toggle.IsOn && toggle != currentOn) is { } newlyOn)
            SetCurrentToggle(newlyOn);
    }

    protected override void OnCreate()
    {
        if (toggles.Count == 0)
            return;
        foreach (var toggle in toggles)
            toggle.ValueChanged += OnToggleStateChanged;
        if (currentOn == null)
            SetCurrentToggle(toggles[0]);
    }
}
