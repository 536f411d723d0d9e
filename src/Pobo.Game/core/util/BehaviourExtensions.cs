namespace Library.Extensions;

/// <summary>Delayed actions that run as routines, and so end with their host.</summary>
public static class BehaviourExtensions
{
    public static void Invoke(this Component host, Action? action, float delay) =>
        host.StartRoutine(After(Wait.Seconds(delay), action));

    public static Routine WaitUntilAndInvoke(this Component host, Func<bool> condition, Action action) =>
        host.StartRoutine(After(Wait.Until(condition), action));

    /// <summary>Runs the action once and then <paramref name="times"/> times more; a negative count never ends.</summary>
    public static void InvokeContinuous(this Component host, Action action, float delay, int times)
    {
        Log.Debug($"Times: {times}");
        host.Invoke(Step, delay);

        void Step()
        {
            action();
            if (times != 0)
                host.InvokeContinuous(action, delay, times > 0 ? times - 1 : times);
        }
    }

    private static IEnumerator After(Wait wait, Action? action)
    {
        yield return wait;
        action?.Invoke();
    }
}
