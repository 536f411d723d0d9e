namespace Fablewick.StoneAge;

/// <summary>
/// Keeps one thing waiting in its place: a new one comes a while after the last is taken away. Its node holds nothing
/// else, since any child counts as the thing that waits.
/// </summary>
public class IESpawner : IEntity
{
    private const float SecondsToRegrow = 3;

    public IObject spawnObjects = null!;

    /// <summary>Where the new one stands, from this node.</summary>
    public Vector3 spawnPosition;

    [Transient]
    public bool spawning;

    /// <summary>What waits here is made anew on each visit, and so is not saved.</summary>
    public override bool AnswersForContents => true;

    public override void Init()
    {
        id = ID.SIMPLE_PLATE;
        StartRoutine(Spawn(0));
    }

    public IEnumerator Spawn(float delay)
    {
        spawning = true;
        if (delay > 0)
            yield return Wait.Seconds(delay);
        var made = iSystem.Spawn(spawnObjects, Node.ToWorld(spawnPosition));
        made.SetParent(this);
        made.LocalPosition = spawnPosition;
        made.LocalRotation = Quaternion.Identity;
        spawning = false;
    }

    protected override void OnUpdate()
    {
        if (GetISystem() != null && Node.Children.Count == 0 && !spawning)
            StartRoutine(Spawn(SecondsToRegrow));
    }
}
