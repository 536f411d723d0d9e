namespace Pobo.Engine;

/// <summary>What nodes and components share: an id, and an end.</summary>
public abstract class SceneMember
{
    private protected SceneMember() { }

    /// <summary>Unique in a game, and the same from run to run.</summary>
    public int InstanceId { get; } = Runtime.Current.NextInstanceId();

    internal bool IsDestroyed { get; private protected set; }

    /// <summary>Destroys this at the end of the step, or of the step that many seconds from now.</summary>
    public void Destroy(float afterSeconds = 0) =>
        Runtime.Current.Lifecycle.Doom(this, Clock.Frame + (afterSeconds > 0 ? Clock.StepsIn(afterSeconds) : 0));

    internal abstract void DestroyNow();
}
