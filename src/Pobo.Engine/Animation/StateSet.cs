namespace Pobo.Engine;

/// <summary>The states of one layer, by name. The first is the one it starts in.</summary>
internal sealed class StateSet : IAuthoredValue
{
    public Dictionary<string, AnimatorState> ByName = [];

    public void Read(Data data, Binder binder)
    {
        foreach (var (name, state) in data.AsMap())
            ByName[name] = AnimatorState.From(state, binder);
    }

    /// <summary>The state that lists the trigger, else the one of that name.</summary>
    public string? TriggeredBy(string trigger)
    {
        foreach (var (name, state) in ByName)
            if (state.Triggers.Contains(trigger))
                return name;
        return ByName.ContainsKey(trigger) ? trigger : null;
    }
}
