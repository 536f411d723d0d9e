namespace Core.Entities;

/// <summary>A mouth that opens for the food that is held before it.</summary>
public interface IMouth
{
    void OpenMouth(IOEatable eatable);
}
