/*
 * Keeps a table whose index is the pointer id and whose entry is the finger that holds it, null
 * when free, and passes touches on to the input queue under those ids.
 */
namespace Pobo.Desktop;

/// <summary>Gives each finger on the glass the lowest free pointer id. An eleventh finger gets none.</summary>
internal sealed class Fingers(InputQueue input)
{
    private readonly (SDL_TouchID Device, SDL_FingerID Finger)?[] down = new (SDL_TouchID, SDL_FingerID)?[
        Pointer.MaxFingers
    ];

    public void Deliver(in SDL_TouchFingerEvent touch, Vector2 position)
    {
        var id = Array.IndexOf(down, (touch.touchID, touch.fingerID));
        // With ids 0 and 1 taken and 0 lifted, the next finger gets 0.
        if (id < 0 && touch.type == SDL_EventType.SDL_EVENT_FINGER_DOWN)
            id = Array.IndexOf(down, null);
        // Moves and lifts of a finger without an id end here.
        if (id < 0)
            return;
        switch (touch.type)
        {
            case SDL_EventType.SDL_EVENT_FINGER_DOWN:
                down[id] = (touch.touchID, touch.fingerID);
                input.PointerDown(id, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_MOTION:
                input.PointerMove(id, position);
                break;
            case SDL_EventType.SDL_EVENT_FINGER_UP or SDL_EventType.SDL_EVENT_FINGER_CANCELED:
                down[id] = null;
                input.PointerUp(id, position);
                break;
        }
    }

    /// <summary>
    /// Frees the ids without sending a PointerUp for them.
    /// </summary>
    public void Forget() => Array.Clear(down);
}
