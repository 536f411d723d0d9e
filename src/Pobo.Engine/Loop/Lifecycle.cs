namespace Pobo.Engine;

/// <summary>Who is due for which callback, and who is to be destroyed. Every list here may grow while it is walked.</summary>
internal sealed class Lifecycle
{
    private readonly List<Component> newcomers = [];
    private readonly List<Component>[] perFrame =
    [
        [],
        [],
        [],
    ];
    private readonly List<(SceneMember Member, int Frame)> doomed = [];

    public void Enlist(Component component)
    {
        if (!component.HasHadFirstUpdate)
            newcomers.Add(component);
        for (var phase = 0; phase < perFrame.Length; phase++)
        {
            var flag = 1 << phase;
            if ((component.Kind.PerFramePhases & flag) == 0 || (component.ListedPhases & flag) != 0)
                continue;
            component.ListedPhases |= flag;
            perFrame[phase].Add(component);
        }
    }

    public void RunFirstUpdates()
    {
        for (var i = 0; i < newcomers.Count; i++)
        {
            var component = newcomers[i];
            if (!component.IsRunning || component.HasHadFirstUpdate)
                continue;
            component.HasHadFirstUpdate = true;
            component.Tell(Callback.FirstUpdate);
        }
        newcomers.Clear();
    }

    /// <summary>Runs one of the per-frame callbacks, and on the way drops those who have stopped running.</summary>
    public void Run(Callback phase)
    {
        var list = perFrame[(int)phase];
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            if (!component.IsRunning)
            {
                component.ListedPhases &= ~(1 << (int)phase);
                continue;
            }
            list[kept++] = component;
            // What was switched on during this step is animated at once, so that it is never drawn out of pose.
            if (component.HasHadFirstUpdate || phase == Callback.Animate)
                component.Tell(phase);
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    public void Broadcast(Callback callback)
    {
        foreach (var component in Scenes.FindAll<Component>())
            if (component.IsRunning)
                component.Tell(callback);
    }

    /// <summary>The trees, and the components of a node, that are being destroyed; kept, so that destroying allocates nothing.</summary>
    public List<Node> DyingNodes { get; } = new(256);
    public List<Component> DyingComponents { get; } = new(64);

    public void Doom(SceneMember member, int frame) => doomed.Add((member, frame));

    public void DestroyDoomed()
    {
        var kept = 0;
        for (var i = 0; i < doomed.Count; i++)
        {
            var entry = doomed[i];
            if (entry.Member.IsDestroyed)
                continue;
            if (entry.Frame > Clock.Frame)
                doomed[kept++] = entry;
            else
                entry.Member.DestroyNow();
        }
        doomed.RemoveRange(kept, doomed.Count - kept);
    }
}
