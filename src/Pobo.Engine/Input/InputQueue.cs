namespace Pobo.Engine;

/// <summary>What the player did since the last step. Positions are in <see cref="Screen"/> pixels.</summary>
public sealed class InputQueue
{
    private readonly List<(Phase Phase, int Id, Vector2 Position)> pointers = [];
    private readonly Queue<(Key? Key, string Text)> keys = new();
    private Key? keyOfStep;

    private enum Phase
    {
        Down,
        Move,
        Up,
    }

    internal string Typed { get; private set; } = "";

    /// <summary>
    /// A layer that stands above the game, such as a full-screen card, sees each key first; a key it answers true to
    /// is its own, and the game does not see it. The last one set is asked.
    /// </summary>
    public Func<Key, bool>? KeyTaker { get; set; }

    /// <summary>Fingers have the ids 0 to 9; the mouse is <see cref="Pointer.Mouse"/>.</summary>
    public void PointerDown(int id, Vector2 position) => pointers.Add((Phase.Down, id, position));

    /// <summary>Of several moves of one pointer between two steps, only the last counts.</summary>
    public void PointerMove(int id, Vector2 position)
    {
        var last = pointers.Count - 1;
        while (last >= 0 && pointers[last].Id != id)
            last--;
        if (last >= 0 && pointers[last].Phase == Phase.Move)
            pointers.RemoveAt(last);
        pointers.Add((Phase.Move, id, position));
    }

    public void PointerUp(int id, Vector2 position) => pointers.Add((Phase.Up, id, position));

    public void KeyDown(Key key) => keys.Enqueue((key, ""));

    public void Type(string text) => keys.Enqueue((null, text));

    internal bool WentDown(Key key) => keyOfStep == key;

    internal void Deliver(PointerRouter router)
    {
        // A step sees text and then at most one key, so that fast typing keeps its order and loses nothing.
        (keyOfStep, Typed) = (null, "");
        while (keyOfStep == null && keys.TryDequeue(out var next))
            (keyOfStep, Typed) = (next.Key, Typed + next.Text);
        if (keyOfStep is { } key && KeyTaker?.Invoke(key) == true)
            keyOfStep = null;

        for (var i = 0; i < pointers.Count; i++)
        {
            var (phase, id, position) = pointers[i];
            // A mouse that is held can leave the window; what it carries must not.
            position = Vector2.Clamp(position, Vector2.Zero, Screen.Size);
            if (phase == Phase.Down)
                router.Down(id, position);
            else
                router.Move(id, position);
            if (phase == Phase.Up)
                router.Up(id);
        }
        pointers.Clear();
    }
}
