namespace Core.Entities;

/// <summary>A strip of wall that lifts wall-mounted objects onto its top edge, and takes nothing else.</summary>
public class IEWallOnly : IEWall
{
    public override bool OnHandleInteractee(IObject interactee)
    {
        if (!interactee.isWallMount)
            return false;
        Log.Debug("IEWallOnly ka OnHandleInteractee");
        if (interactee.Bottom > Top)
            return false;
        interactee.MoveTo(interactee.PositionAfterSettingBottom(Top).SetZ(FootZ));
        return true;
    }
}
