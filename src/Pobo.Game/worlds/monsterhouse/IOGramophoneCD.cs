namespace Fablewick.MonsterHouse;

/// <summary>A record, for a gramophone or a record rack.</summary>
public class IOGramophoneCD : IOSimple
{
    /// <summary>The tune that it plays on a gramophone.</summary>
    public string? cd_sound;

    private SpriteRenderer? cd_sprite;

    public SpriteRenderer? Picture => cd_sprite;

    public override void Init()
    {
        base.Init();
        id = ID.GRAMOPHONE_CD;
        cd_sprite = Node.GetInChildren<SpriteRenderer>();
        cd_sprite?.SortingOrder = 0;
        onReleaseFilter.AddInteractors(ID.CD_HOLDER);
    }

    /// <summary>Taken, so that a tap on a record does not reach the gramophone under it.</summary>
    public override bool OnTap(Vector2 worldPos, int pointerId) => true;

    public override void PlayPickSound() => PlaySound("disk");
}
