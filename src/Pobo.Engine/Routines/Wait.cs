namespace Pobo.Engine;

/// <summary>
/// What a routine can <c>yield return</c>: null for one frame; one of these; another routine's enumerator, to run it
/// inline on the same host; or an <see cref="Operation"/>, such as a load, a request or a started routine.
/// </summary>
public sealed class Wait
{
    private Wait() { }

    /// <summary>Until the after-update callbacks of this step have run.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal int Steps { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    /// <summary>Zero lasts until the next frame. The result can be kept and yielded again.</summary>
    public static Wait Seconds(float seconds) => new() { Steps = Clock.StepsIn(seconds) };

    /// <summary>The condition is tested once a frame, from the next one on.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };
}
