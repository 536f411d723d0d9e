/*
 * Sends SDL finger events through Fingers into a running scene, where a component writes down each
 * press as +id and each lift as -id. The resulting string checks which ids were given out, and in
 * which order.
 */
using SDL;
using static SDL.SDL_EventType;

namespace Pobo.Desktop.Tests;

public class FingersTests
{
    [Fact]
    public void Ten_fingers_get_the_lowest_free_ids_and_a_cancelled_one_is_lifted()
    {
        using var play = new Play(
            new()
            {
                WithShippedContent = false,
                Components = typeof(Glass).Assembly,
                Yaml = "scene Stage: { Hub: { Glass: {} } }",
            }
        );
        play.Load("Stage");
        var fingers = new Fingers(play.Runtime.Input);
        void Touch(SDL_EventType type, int finger) =>
            fingers.Deliver(
                new SDL_TouchFingerEvent { type = type, fingerID = (SDL_FingerID)(900 + finger) },
                Vector2.One
            );

        // Eleven fingers go down for ten ids. The last gets none, so its lift leaves no trace in
        // the string either.
        for (var finger = 0; finger < 11; finger++)
            Touch(SDL_EVENT_FINGER_DOWN, finger);
        Touch(SDL_EVENT_FINGER_UP, 10);
        Touch(SDL_EVENT_FINGER_CANCELED, 3);
        Touch(SDL_EVENT_FINGER_UP, 7);
        // Ids 3 and 7 are free by now, and the new finger gets the lower.
        Touch(SDL_EVENT_FINGER_DOWN, 11);
        play.Step();

        Assert.Equal("+0+1+2+3+4+5+6+7+8+9-3-7+3", play.Find<Glass>().Felt);
    }

    private sealed class Glass : Component, IScenePointerHandler
    {
        public string Felt { get; private set; } = "";

        public void OnPointerDown(Pointer pointer) => Felt += $"+{pointer.Id}";

        public void OnPointerUp(Pointer pointer) => Felt += $"-{pointer.Id}";
    }
}
