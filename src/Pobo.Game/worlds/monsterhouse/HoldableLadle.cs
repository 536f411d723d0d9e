namespace Fablewick.MonsterHouse;

/// <summary>A tool that hangs on the ladle stand, which straightens it when it takes it.</summary>
public interface HoldableLadle
{
    void SetStartRotation();
}
