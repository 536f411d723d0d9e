using System.Runtime.CompilerServices;

namespace Pobo.Engine;

/// <summary>
/// A static variable that has a value of its own in each running game, so that nothing is left over for the next
/// one. Every changeable static of the game is one of these, in a static readonly field.
/// </summary>
public sealed class PerGame<T>(Func<T>? create = null)
{
    private readonly int slot = PerGameSlots.Take();

    public T Value
    {
        get => Box.Value!;
        set => Box.Value = value;
    }

    private StrongBox<T> Box
    {
        get
        {
            if (Runtime.Current.Slot(slot) is { } existing)
                return (StrongBox<T>)existing;
            var box = create == null ? new StrongBox<T>() : new StrongBox<T>(create());
            Runtime.Current.Slot(slot) = box;
            return box;
        }
    }
}

file static class PerGameSlots
{
    private static int taken;

    public static int Take() => Interlocked.Increment(ref taken);
}
