namespace Character;

/// <summary>The scroller of the creator's scene, which can put the camera over the middle of the dressing room at once.</summary>
public sealed class CreatorScroller : IOScrollingObject
{
    public void Centre()
    {
        ChangeCameraPosition(Vector3.Zero);
        camPosition = camPosition.SetX(Math.Clamp(0, LeftLimit, RightLimit));
    }

    /// <summary>A child who comes into the room afresh sees the machine in the middle of it, not only its left end.</summary>
    public void StartAtMachine()
    {
        if (camPosition.X <= LeftLimit)
            Centre();
    }
}
