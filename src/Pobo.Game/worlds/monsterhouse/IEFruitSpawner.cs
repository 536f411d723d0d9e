namespace Fablewick.MonsterHouse;

/// <summary>Grows a new fruit four seconds after the last one was taken. The fruit waiting in it is its own, and is not saved.</summary>
public class IEFruitSpawner : IEntity
{
    private const float RegrowSeconds = 4;

    public Node[] spawnObjects = [];

    /// <summary>Where a new fruit goes, under the spawner.</summary>
    public Vector3 spawnPosition;

    private Animator? spawnAnimator;
    private bool spawning;

    public override bool AnswersForContents => true;

    public override void Init()
    {
        id = ID.EMPTY;
        StartSpawn(0);
    }

    protected override void OnUpdate()
    {
        if (GetISystem() != null && Node.Children.Count == 0 && !spawning)
            StartSpawn(RegrowSeconds);
    }

    private void StartSpawn(float time)
    {
        if (spawnAnimator.Exists())
            spawnAnimator!.Play("blink");
        spawning = true;
        StartRoutine(Spawn(time));
    }

    private IEnumerator Spawn(float time)
    {
        yield return Wait.Seconds(time);
        // A frame later, so that the scene's start-up does not let the new fruit fall out.
        yield return null;
        var fruit = spawnObjects[Chance.Range(0, spawnObjects.Length)].Copy(Node);
        fruit.LocalPosition = spawnPosition;
        fruit.Angle = 0;
        // Eaten or thrown away, it is gone: the spawner grows the next one.
        if (fruit.Get<IOEatableAdvanced>() is { } food)
            food.spawnable = true;
        if (fruit.Get<IEntity>() is { } entity)
            GetISystem()?.Adopt(entity);
        spawning = false;
        spawnAnimator = fruit.GetInChildren<Animator>();
    }
}
