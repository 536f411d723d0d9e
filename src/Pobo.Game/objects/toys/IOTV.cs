namespace Core.Entities;

/// <summary>The television that a remote works. What is dropped onto it lands in front of it.</summary>
public class IOTV : Television
{
    public bool handleObstruct = true;

    public override bool OnObstructInteractee(IObject interactee) => handleObstruct && DropInFront(interactee);
}
