namespace Core.Systems;

/// <summary>Parks what is thrown away, out of sight and out of the scene file.</summary>
public sealed class TrashSystem : IEntity
{
    public readonly List<IObject> list = [];

    public override bool AnswersForContents => true;

    public override void Init() => list.Clear();

    public void Dump(IObject iObject)
    {
        if (iObject.OnDump())
            return;
        iObject.SetParent(this);
        iObject.Node.SetActive(false);
        list.Add(iObject);
    }
}
