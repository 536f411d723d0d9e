namespace Fablewick.MonsterHouse;

/// <summary>A scent spray, which puffs when it is picked up.</summary>
public class IOSpray : IOSimpleTap
{
    public string? perfume;

    private ParticleSystem? spray;

    public override void Init()
    {
        base.Init();
        spray = Node.GetInChildren<ParticleSystem>();
    }

    public override void PlayPickSound()
    {
        if (spray == null)
            return;
        spray.Play();
        PlaySound(perfume);
    }
}
