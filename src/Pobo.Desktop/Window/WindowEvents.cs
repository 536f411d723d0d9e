/*
 * Empties SDL's event queue and turns the events it knows into calls on the input queue, the
 * fingers, the runtime or the app; other events are dropped. The public Deliver loops until the
 * queue is empty and hands each event to the private one, which picks the receiver. Pointer
 * positions go through OnScreen first, so the game gets them in its own screen's units and within
 * its bounds.
 */
using static SDL.SDL_EventType;

namespace Pobo.Desktop;

/// <summary>Hands what happens to the window on to the game.</summary>
internal sealed unsafe class WindowEvents(GameWindow window, Runtime runtime)
{
    private readonly InputQueue input = runtime.Input;
    private readonly Fingers fingers = new(runtime.Input);
    private bool isPaused;

    /// <summary>
    /// With null for the event, SDL leaves what has arrived in the queue, for Deliver to take. The
    /// cast drops fractions: 0.9 ms becomes 0, which does not wait at all.
    /// </summary>
    public static void WaitForOne(TimeSpan atMost) => SDL_WaitEventTimeout(null, (int)atMost.TotalMilliseconds);

    public void Deliver()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
    }

    private void Deliver(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_QUIT:
                App.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_FOCUS_GAINED:
                Pause(e.Type == SDL_EVENT_WINDOW_FOCUS_LOST);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(Pointer.Mouse, OnScreen(new Vector2(e.button.x, e.button.y)));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(Pointer.Mouse, OnScreen(new Vector2(e.button.x, e.button.y)));
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.PointerMove(Pointer.Mouse, OnScreen(new Vector2(e.motion.x, e.motion.y)));
                break;
            // Finger positions come as fractions of the window and are scaled to its size first:
            // 0.5 across a window 800 wide is 400.
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // A track pad reports fingers too, but it is the mouse that they move.
                if (SDL_GetTouchDeviceType(e.tfinger.touchID) <= SDL_TouchDeviceType.SDL_TOUCH_DEVICE_DIRECT)
                    fingers.Deliver(e.tfinger, OnScreen(new Vector2(e.tfinger.x, e.tfinger.y) * window.Size));
                break;
            case SDL_EVENT_KEY_DOWN:
                Press(e.key.key, e.key.repeat);
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(e.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// Only Backspace is passed on again while it is held. The check for repeats stands ahead of
    /// F11, or holding that key would flip full screen back and forth.
    /// </summary>
    private void Press(SDL_Keycode key, bool isRepeat)
    {
        if (key == SDL_Keycode.SDLK_BACKSPACE)
            input.KeyDown(Key.Backspace);
        else if (isRepeat)
            return;
        else if (key is SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK)
            input.KeyDown(Key.Back);
        else if (key is SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER)
            input.KeyDown(Key.Enter);
        else if (key == SDL_Keycode.SDLK_F11)
            window.IsFullScreen = !window.IsFullScreen;
    }

    private void Pause(bool paused)
    {
        // A focus event that changes nothing stops here, so the runtime hears only of changes.
        if (paused == isPaused)
            return;
        if (paused)
            fingers.Forget();
        runtime.Pause(isPaused = paused);
    }

    /// <summary>A pointer on the bars, or beyond the window, counts as at the edge: nothing is carried out of sight.</summary>
    private Vector2 OnScreen(Vector2 point) =>
        Vector2.Clamp(Screen.FromWindow(point, window.Size), Vector2.Zero, Screen.Size);
}
