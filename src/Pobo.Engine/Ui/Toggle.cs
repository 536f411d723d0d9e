namespace Pobo.Engine;

/// <summary>A switch that every tap turns over.</summary>
public sealed class Toggle : Control
{
    [Authored]
    private bool isOn;

    /// <summary>Raised for every change, whether a tap or the code made it.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>The node that is shown while the toggle is on.</summary>
    public Node? Mark { get; set; }

    /// <summary>Like <see cref="ValueChanged"/>, for content to bind.</summary>
    public Signal OnChanged { get; set; } = new();

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn == value)
                return;
            isOn = value;
            Mark?.SetActive(isOn);
            ValueChanged?.Invoke(value);
            OnChanged.Raise();
        }
    }

    protected override void OnEnable() => Mark?.SetActive(isOn);

    private protected override void Clicked() => IsOn = !IsOn;
}
