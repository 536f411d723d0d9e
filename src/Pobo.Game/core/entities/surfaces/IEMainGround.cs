namespace Core.Entities;

/// <summary>The floor that takes whatever nobody else does, and keeps it inside the scene.</summary>
public class IEMainGround : IEGround
{
    private float leftLimit;
    private float rightLimit;
    private float bottomLimit;

    public override void Init()
    {
        base.Init();
        var area = iSystem.Area.Bounds;
        (leftLimit, rightLimit) = (area.Min.X, area.Max.X);
        bottomLimit = iSystem.Camera.View.Min.Y;
    }

    public override bool OnHandleInteractee(IObject interactee)
    {
        base.OnHandleInteractee(interactee);
        var target =
            interactee.Bottom < bottomLimit ? interactee.PositionAfterSettingBottom(bottomLimit) : interactee.Position;
        if (interactee.Left < leftLimit)
            target.X = leftLimit + interactee.Width / 2;
        else if (interactee.Right > rightLimit)
            target.X = rightLimit - interactee.Width / 2;

        // The depth is that of where it will stand: by where it is now, one from far below would pass the camera.
        if (target != interactee.Position || !IsHighEnough(interactee))
            interactee.MoveTo(target.SetZ(GetZOrder(Math.Max(interactee.Bottom, bottomLimit))));
        return true;
    }
}
