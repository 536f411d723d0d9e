namespace Fablewick.MonsterHouse;

/// <summary>A heap that puts a new thing, chosen at random, into the finger that touches it.</summary>
public class IOInstantiate : IOSimple
{
    public Node[] Items = [];
    public string? spawnSound;

    public override void Init()
    {
        base.Init();
        isStatic = true;
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (Items.Length == 0)
            return null;
        if (!string.IsNullOrEmpty(spawnSound))
            PlaySound(spawnSound);
        var made = Items[Chance.Range(0, Items.Length)].Copy(iSystem.Node, new Vector3(worldPoint, 0), 0);
        var thing = made.Get<IObject>();
        if (thing == null)
            return null;
        // Thrown away or eaten, it is gone for good, so that the heap does not fill the room.
        if (thing is IOEatableItem food)
            (food.respawnable, food.spawnable) = (false, true);
        thing.StartPosition = thing.Position;
        iSystem.Adopt(thing);
        return thing.OnPointerDown(worldPoint, pointerId);
    }
}
