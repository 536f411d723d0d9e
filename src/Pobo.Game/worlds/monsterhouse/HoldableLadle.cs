namespace Fablewick.MonsterHouse;

/// <summary>A tool that hangs on the ladle stand, which straightens it when it takes it.</summary>
public interface HoldableLadle
{
    /// <summary>How far a tool turns to come off a hook.</summary>
    const float OffTheHook = -90;

    /// <summary>The saved angle a tool hangs at, which it keeps across a visit, whatever way it was left lying.</summary>
    const string StartRotKey = "startRot";

    void SetStartRotation();

    /// <summary>
    /// Takes <paramref name="tool"/> with <paramref name="take"/> and turns it off its hook, but only when it really
    /// comes off one: not when it lies elsewhere, nor for a second finger, which it refuses. True when it did.
    /// </summary>
    static bool TakeOffHook(IObject tool, Func<IObject?> take, out IObject? taker)
    {
        var (onStand, wasHeld) = (tool.Parent is IELadleStand, tool.IsSelected);
        taker = take();
        if (!onStand || wasHeld || taker != tool)
            return false;
        tool.Node.Angle += OffTheHook;
        return true;
    }

    /// <summary>A restored tool on the stand hangs as it should: a hook that caught it as it settled turned it wrong.</summary>
    static void HangAfterRestore<T>(T tool)
        where T : IObject, HoldableLadle
    {
        if (tool.Parent is IELadleStand)
            tool.SetStartRotation();
    }
}
