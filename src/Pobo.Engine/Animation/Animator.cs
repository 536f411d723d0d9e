namespace Pobo.Engine;

/// <summary>
/// Moves the nodes of its tree by named states; docs/animation.md tells how to write them. It takes orders at any
/// time, also while its node is off, and the nodes follow in its next step.
/// </summary>
public sealed class Animator : Component
{
    private const string OffsetParameter = "offset";

    [Authored]
    private AnimatorController? use = null;

    [Authored]
    private StateSet states = new();

    [Authored]
    private AnimatorLayer[] layers = [];

    /// <summary>All that an animator needs which only ever does one thing.</summary>
    [Authored]
    private AnimationClip? clip = null;

    [Authored]
    private float? blend = null;

    [Authored]
    private CycleOffset offset = new();

    [Authored]
    private Puppet puppet = new();

    private Dictionary<string, float>? floats;
    private LayerPlayer[]? players;
    private Playhead[] playheads = [];
    private float cycleOffset;
    private bool weightChanged;

    public float Speed { get; set; } = 1;

    private LayerPlayer[] Players => players ?? Prepare();

    public bool HasState(string state, int layer = 0) =>
        (uint)layer < Players.Length && Players[layer].States.ByName.ContainsKey(state);

    /// <summary>Whether some layer has a state of that name, or one that a trigger or flag of that name leads to.</summary>
    public bool Knows(string name) =>
        layers
            .Select(layer => layer.States)
            .Prepend(states)
            .Any(set =>
                set.TriggeredBy(name) != null
                || set.ByName.Values.Any(state => state.When == name || state.Unless == name)
            );

    public string? CurrentState(int layer = 0) => HasLayer(layer) ? Players[layer].StateName : null;

    public AnimationClip? CurrentClip(int layer = 0) => HasLayer(layer) ? playheads[layer].Clip : null;

    /// <summary>In seconds; zero when there is no clip.</summary>
    public float CurrentClipLength(int layer = 0) => CurrentClip(layer)?.Length ?? 0;

    public void Play(string state) => Play(state, 0);

    /// <summary>Goes to the state, and drops the triggers that the layer has not acted on yet.</summary>
    public void Play(string state, int layer)
    {
        if (HasState(state, layer))
            Players[layer].Play(state);
        else
            Complain($"state '{state}'");
    }

    /// <summary>Of several triggers set before the animator's next step, the last one counts.</summary>
    public void SetTrigger(string trigger)
    {
        var isKnown = false;
        foreach (var player in Players)
            isKnown |= player.SetTrigger(trigger);
        if (!isKnown)
            Complain($"trigger '{trigger}'");
    }

    public void ResetTrigger(string trigger)
    {
        foreach (var player in Players)
            player.ResetTrigger(trigger);
    }

    /// <summary>Leads to the states that wait for the flag to have this value.</summary>
    public void SetBool(string flag, bool value)
    {
        var isKnown = false;
        foreach (var player in Players)
        foreach (var (name, state) in player.States.ByName)
        {
            isKnown |= flag == state.When || flag == state.Unless;
            if (flag == (value ? state.When : state.Unless) && player.StateName != name)
                player.Play(name);
        }
        if (!isKnown)
            Complain($"flag '{flag}'");
    }

    /// <summary>Sets "offset", the cycle offset of all loops, or a number by which some states multiply their speed.</summary>
    public void SetFloat(string parameter, float value)
    {
        _ = Players;
        if (parameter == OffsetParameter)
            cycleOffset = value;
        else if (floats?.ContainsKey(parameter) == true)
            floats[parameter] = value;
        else
            Complain($"number '{parameter}'");
    }

    public float GetLayerWeight(int layer) => HasLayer(layer) ? playheads[layer].Weight : 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (!HasLayer(layer))
            return;
        playheads[layer].Weight = Math.Clamp(weight, 0, 1);
        weightChanged = true;
    }

    internal float GetFloat(string parameter) => floats![parameter];

    protected internal override void OnBuilt()
    {
        if (use != null)
        {
            var own = states.ByName;
            states.ByName = new(use.States.ByName);
            foreach (var (name, state) in own)
                states.ByName[name] = state;
            layers = [.. use.Layers, .. layers];
            blend ??= use.Blend;
        }
        if (clip != null)
            states.ByName = new(states.ByName.Prepend(new("", AnimatorState.Of(clip))));
        var nodes = new Dictionary<string, Node?>(StringComparer.Ordinal);
        foreach (var set in layers.Select(layer => layer.States).Prepend(states))
        foreach (var state in set.ByName.Values)
        {
            puppet.Bind(state.Clip, Node, nodes);
            if (state.Next != null && !set.ByName.ContainsKey(state.Next))
                Runtime.Current.Content.Report(state.Source.Problem($"there is no state '{state.Next}'"));
        }
    }

    protected override void OnEnable()
    {
        foreach (var player in Players)
            player.Restart();
    }

    protected override void OnAnimate()
    {
        var changed = weightChanged;
        weightChanged = false;
        foreach (var player in Players)
            changed |= player.Advance(cycleOffset);
        if (changed)
            puppet.Pose(playheads);
    }

    private LayerPlayer[] Prepare()
    {
        AnimatorLayer[] all = [new() { States = states }, .. layers];
        playheads = [.. all.Select(layer => new Playhead(puppet) { Weight = layer.Weight })];
        players = [.. all.Select((layer, i) => new LayerPlayer(this, layer.States, playheads[i], blend ?? 0))];
        cycleOffset = offset.Fraction ?? Scatter.Value;
        foreach (var state in all.SelectMany(layer => layer.States.ByName.Values))
            if (state.SpeedBy != null)
                (floats ??= [])[state.SpeedBy] = 1;
        foreach (var player in players)
            player.Restart();
        return players;
    }

    private bool HasLayer(int layer)
    {
        if ((uint)layer < Players.Length)
            return true;
        Complain($"layer {layer}");
        return false;
    }

    private void Complain(string missing) => Log.Error($"{Node.Path}: the animator has no {missing}.");
}
