namespace Core.Entities;

/// <summary>A plain object that carries a spray of water.</summary>
public class LakeTap : IOSimple
{
    public ParticleSystem? waterTap;
}
