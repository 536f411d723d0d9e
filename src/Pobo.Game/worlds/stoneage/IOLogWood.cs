namespace Fablewick.StoneAge;

/// <summary>A log for the fire. Fed to it, it is gone and the flames flare; a log from the pile is back there soon after.</summary>
public class IOLogWood : IOSimple
{
    private const float FlareSeconds = 3;
    private const float FlaringLifetime = 3;
    private const float BurningLifetime = 1;

    /// <summary>Comes back to its pile after it has burnt.</summary>
    public bool spawnable;
    public ParticleSystem? particleEffect;

    [Transient]
    public Node spawnObjects = null!;

    [Transient]
    public Vector3 spawnPosition;

    /// <summary>In the fire: out of sight and out of reach, but still saved, at its pile.</summary>
    public bool IsBurning { get; private set; }

    protected override Vector3 SavedPosition => IsBurning ? spawnPosition : base.SavedPosition;

    public override void Init()
    {
        base.Init();
        onReleaseFilter.AddInteractors(ID.BONFIRE);
        spawnObjects = Node;
        spawnPosition = Position;
    }

    /// <summary>
    /// Only its pictures and touch are put away, not its node: a scene that is left while the log burns must still
    /// find it at its pile next time.
    /// </summary>
    public void TryDestroyLog()
    {
        Show(false);
        if (!spawnable)
        {
            spawnObjects.SetActive(false);
            return;
        }
        particleEffect?.Lifetime = FlaringLifetime;
        CallAfter(FlareSeconds, setLog);
    }

    public void setLog()
    {
        particleEffect?.Lifetime = BurningLifetime;
        StopMoving();
        SetParent(null);
        Position = spawnPosition;
        Show(true);
        OnReleased();
    }

    private void Show(bool isShown)
    {
        IsBurning = !isShown;
        foreach (var picture in Node.GetAllInChildren<SpriteRenderer>())
            picture.Enabled = isShown;
        TouchCollider.Enabled = MainCollider.Enabled = InteracteeCollider.Enabled = isShown;
    }
}
