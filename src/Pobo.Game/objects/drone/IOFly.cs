/*
 * Moves one drone by the arrows held during each update, within limits that `Init` takes from the
 * scene's area. `IODrone` puts itself into `droneFly` and shows `canvas` when touched;
 * `StopFlying` runs that drone's `OnStop`, which hides it again. `droneFly` stays set after a
 * stop, so a visible canvas is what marks a flight in progress.
 */
namespace Core;

/// <summary>A scene's joystick. It steers the drone that was touched last, and pulls the camera after it.</summary>
public class IOFly : IObject
{
    /// <summary>Units a second, of the drone and of the camera.</summary>
    private const float FlyingSpeed = 7;

    /// <summary>How far the drone keeps from the scene's sides, and from its top and bottom.</summary>
    private static readonly Vector2 Margin = new(5, 2);

    public Node canvas = null!;
    public JoystickButtonEvent buttonUp = null!;
    public JoystickButtonEvent buttonDown = null!;
    public JoystickButtonEvent buttonLeft = null!;
    public JoystickButtonEvent buttonRight = null!;

    [Transient]
    public IODrone? droneFly;

    private float leftLimit;
    private float rightLimit;
    private float topLimit;
    private float bottomLimit;

    public Node? droneTransform => droneFly.OrNull()?.Node;

    /// <summary>
    /// A scene reaching from -20 to 20 across gives side limits of -15 and 15.
    /// </summary>
    public override void Init()
    {
        var scene = iSystem.Area.Bounds;
        (leftLimit, rightLimit) = (scene.Min.X + Margin.X, scene.Max.X - Margin.X);
        (bottomLimit, topLimit) = (scene.Min.Y + Margin.Y, scene.Max.Y - Margin.Y);
    }

    public override void IUpdate()
    {
        base.IUpdate();
        if (droneFly.OrNull() is not { } drone)
            return;
        const float Step = FlyingSpeed * Clock.Delta;
        if (buttonRight.Ispressed)
        {
            drone.Head(Vector2.UnitX);
            drone.Position = drone.Position.SetX(Math.Min(drone.Position.X + Step, rightLimit));
            PullCamera(Step, OffCentre(drone));
        }
        if (buttonLeft.Ispressed)
        {
            drone.Head(-Vector2.UnitX);
            drone.Position = drone.Position.SetX(Math.Max(drone.Position.X - Step, leftLimit));
            // Zero is the middle of the view and -0.5 its left edge; a drone more than one view
            // width from the middle does not pull the camera.
            if (OffCentre(drone) is >= -1 and <= 1 and var offCentre)
                PullCamera(Step, offCentre);
        }
        // The arrows are tested separately, so diagonals work. With right and up held, this `Head`
        // call comes last and leaves a drone that has `isMoving` at angle 0, not -90.
        if (buttonUp.Ispressed)
        {
            drone.Head(Vector2.UnitY);
            drone.Position = drone.Position.SetY(Math.Min(drone.Position.Y + Step, topLimit));
        }
        if (buttonDown.Ispressed)
        {
            drone.Head(-Vector2.UnitY);
            drone.Position = drone.Position.SetY(Math.Max(drone.Position.Y - Step, bottomLimit));
        }
    }

    public void StopFlying()
    {
        if (droneFly.OrNull() is { } drone)
            StartRoutine(drone.OnStop());
    }

    /// <summary>In widths of the view.</summary>
    private float OffCentre(IODrone drone) => iSystem.Camera.WorldToViewport(drone.Position.XY).X - 0.5f;

    /// <summary>
    /// The sign follows the drone's side of the view, not the arrow: flying left at viewport 0.7
    /// gives 0.2, so the scroll is still `+step` until the drone passes the middle.
    /// </summary>
    private void PullCamera(float step, float offCentre) =>
        iSystem.scrollingListner.HorizontalScrollIncrement(offCentre >= 0 ? step : -step);
}
