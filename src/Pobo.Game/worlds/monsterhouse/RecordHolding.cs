namespace Fablewick.MonsterHouse;

/// <summary>What the gramophone and the record rack share: one record at a hold point, and music while it is there.</summary>
internal sealed class RecordHolding(IEntity holder)
{
    /// <summary>A record that plays draws in front of the turntable.</summary>
    private const int PlayingOrder = 6;

    public IOGramophoneCD? cd;

    public bool IsOccupied() => Utilities.GetImmediateIEntities<IObject>(holder.Node).Any();

    public bool Take(IObject interactee, Vector3 holdPoint, bool isInstrument, Node? particles, Animator? anim)
    {
        if (IsOccupied() || interactee.id != ID.GRAMOPHONE_CD)
            return false;
        cd = interactee as IOGramophoneCD;
        interactee.SetParent(holder);
        if (isInstrument && particles != null)
        {
            anim?.Play("anim1");
            cd?.Picture?.SortingOrder = PlayingOrder;
            particles.SetActive(true);
            Play(cd?.cd_sound);
        }
        interactee.MoveTo(RestPoint.Align(interactee, holdPoint), isLocal: true);
        return true;
    }

    public void Release(IEntity child, bool isInstrument, Node? particles, Animator? anim)
    {
        if (child is not IOGramophoneCD || !isInstrument || particles == null)
            return;
        anim?.Play("anim0");
        cd?.Picture?.SortingOrder = 0;
        particles.SetActive(false);
        Play(null);
    }

    /// <summary>On the holder's own player, when it has one.</summary>
    private void Play(string? tune)
    {
        if (holder.Node.Get<AudioSource>() is not { } player)
            return;
        player.Stop();
        player.Clip = holder.GetISystem()?.Audio.GetAudioClip(tune);
        player.Loop = true;
        if (player.Clip != null)
            player.Play();
    }
}
