namespace Core.Entities;

/// <summary>A television: its states are its channels. What is dropped onto it lands in front of it.</summary>
public class IOTV : IOSimpleTap
{
    public bool handleObstruct = true;

    public override void Init() => id = ID.TV;

    public override bool OnObstructInteractee(IObject interactee) => handleObstruct && DropInFront(interactee);
}
