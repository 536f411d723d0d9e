namespace PrincessCastle;

/// <summary>A fixed store of something, a bowl of dough for one: each touch hands the finger a fresh one.</summary>
public class IOSpawnObject_Princess : IOSObject_Princess
{
    public IObject? iObj;

    /// <summary>What waits in it is made anew each time.</summary>
    public override bool AnswersForContents => true;

    public override void Init()
    {
        base.Init();
        isStatic = true;
        iObj ??= Packaged.Load<IObject>(Name);
    }

    public override IObject? OnPointerDown(Vector2 worldPoint, int pointerId)
    {
        if (iObj == null)
            return null;
        var made = iObj.Copy(Node, new Vector3(worldPoint, 0), 0);
        made.Node.Name = Name;
        made.SetISystem();
        made.OnReleased();
        (made as IOFoodObject_Princess)?.SetFoodSprites();
        return made.OnPointerDown(worldPoint, pointerId);
    }
}
