namespace Fablewick.MonsterHouse;

/// <summary>A fixed maker: each tap makes one more of its thing, in its own place.</summary>
public class IOObjectSpawner : IObject
{
    public Node? spawnObject;

    public override void Init()
    {
        id = ID.OBJECT_SPAWNER;
        isStatic = true;
    }

    public override bool OnTap(Vector2 worldPos, int pointerId)
    {
        Log.Debug("on tap object spawner");
        if (spawnObject?.Copy(Node).Get<IObject>() is not { } made)
            return true;
        made.LocalPosition = Vector3.Zero;
        made.StartPosition = made.Position;
        iSystem.Adopt(made);
        made.OnReleased();
        return true;
    }
}
