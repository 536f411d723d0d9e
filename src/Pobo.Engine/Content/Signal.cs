namespace Pobo.Engine;

/// <summary>Something that happens, such as a click. Content binds one <see cref="Call"/> or a list of them; code adds listeners.</summary>
public sealed class Signal : IAuthoredValue
{
    [Authored]
    private Call?[] calls = [];
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => listeners -= listener;

    /// <summary>Forgets the listeners that code added; the calls of the content stay.</summary>
    public void Clear() => listeners = null;

    public void Raise()
    {
        foreach (var call in calls)
            call?.Invoke();
        listeners?.Invoke();
    }

    void IAuthoredValue.Read(Data data, Binder binder) => calls = binder.Read<Call?[]>(data);
}
