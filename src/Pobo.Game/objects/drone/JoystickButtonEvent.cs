/// <summary>An arrow of the drone's joystick: it tells whether it is held.</summary>
[Requires(typeof(UiRect))]
public class JoystickButtonEvent : Component, IPointerHandler
{
    /// <summary>A held arrow grows, to show from under the finger.</summary>
    private const float HeldScale = 1.15f;

    public bool Ispressed => isHeld;

    private bool isHeld;

    bool IPointerHandler.WantsDrags => false;

    void IPointerHandler.OnPointerDown(Pointer pointer) => Hold(true);

    void IPointerHandler.OnPointerUp(Pointer pointer) => Hold(false);

    void IPointerHandler.OnPointerExit(Pointer pointer) => Hold(false);

    // Another finger may hide the joystick while this arrow is held.
    protected override void OnDisable() => Hold(false);

    private void Hold(bool held)
    {
        isHeld = held;
        Node.LocalScale = new Vector3(held ? HeldScale : 1);
    }
}
