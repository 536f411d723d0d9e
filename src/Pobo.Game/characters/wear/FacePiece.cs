namespace Character;

/// <summary>A loose piece of a face. No character takes one: it falls at its feet.</summary>
public abstract class FacePiece : Accessory
{
    public override void Init()
    {
        base.Init();
        id = ID.HAIR_WEAR;
        onReleaseFilter.RemoveInteractors(ID.CHARACTER_HAND);
    }

    public override Vector3 OnPositionUpdate(Vector3 newPosition)
    {
        Log.Debug($"PositionUpdate ({newPosition.X:F2}, {newPosition.Y:F2}, {newPosition.Z:F2})");
        return base.OnPositionUpdate(newPosition);
    }
}
