namespace Core.Systems;

// Whatever the child leaves is still there next time: the scene file, {"items":[...]}, named after the scene id.
public partial class InteractiveSystem
{
    private const string EmptySceneFile = """{"items":[]}""";

    /// <summary>While the saved objects are coming back. Receivers that use things up should leave them alone then.</summary>
    public bool IsRestoring { get; private set; }

    /// <summary>While the scene is being written.</summary>
    internal SceneWriter? Writer { get; private set; }

    private string SceneFile => sceneId + ".json";

    /// <summary>
    /// Appends the items of the objects directly under a node, and in place of a <see cref="ChildrenSerializer"/> those
    /// directly under it.
    /// </summary>
    public static void SerializeChildren(Node parent, JSONArray items)
    {
        for (var i = 0; i < parent.Children.Count; i++)
        {
            var node = parent.Children[i];
            if (node.Get<IObject>() is { IsActiveAndEnabled: true } iObject)
            {
                if (iObject.id == ID.CHILDREN_SERIALIZER)
                    SerializeChildren(node, items);
                else if (SceneWriter.ItemOf(iObject) is { } item)
                    items.Add(item);
            }
            else if (node.Get<ChildrenSerializer>() is { IsActiveAndEnabled: true })
                SerializeChildren(node, items);
        }
    }

    public JSONNode ExportJSON()
    {
        var items = new JSONArray();
        Writer = new SceneWriter(this);
        try
        {
            SerializeChildren(Node, items);
            Writer.RescueUnwritten(Node, items);
        }
        finally
        {
            Writer = null;
        }
        return new JSONObject { ["items"] = items };
    }

    /// <summary>A scene that is only half restored is never written over its file.</summary>
    public void SaveAll()
    {
        if (sceneId != null && !IsRestoring)
            StorageManager.TryWrite(SceneFile, ExportJSON().ToString());
    }

    public IEnumerator LoadAll()
    {
        IsRestoring = true;
        StorageManager.SetAsideIfDamaged(SceneFile, file => file["items"] is JSONArray);
        var read = StorageManager.Read(SceneFile, EmptySceneFile);
        yield return read.Read();

        var restored = new List<IObject>();
        foreach (var item in JSONNode.Parse(read.data)?["items"].Items ?? [])
        {
            if (Restore(item) is not { } iObject)
                continue;
            yield return null;
            restored.Add(iObject);
            if (iObject.Exists())
                Adopt(iObject);
            yield return null;
        }
        foreach (var iObject in restored.Order().ToList())
        {
            // A holder that has taken the object already would refuse it now, as being full.
            if (iObject.Exists() && iObject.Parent == null)
                Log.Guard(iObject.OnReleased, iObject.Node);
            yield return null;
        }
        IsRestoring = false;
        GameManager_2.instance?.ShowBackButton(true);
    }

    /// <summary>Makes an object from a saved item and lets it settle. The caller then gives it <see cref="IEntity.FromJSON"/>.</summary>
    public IObject? GenerateIObject(JSONNode item)
    {
        var guid = item["guid"].AsText;
        if (
            PositionOf(item) is not { } position
            || string.IsNullOrEmpty(guid)
            || AssetLoader.instance?.LoadAssetByGUID<IObject>(guid) is not { } template
        )
        {
            Log.Debug($"{guid} Not found \n JSON : {item}");
            return null;
        }
        var iObject = Spawn(template, position, Angles.ToDegrees(item["rot"].AsQuaternion));
        iObject.HasSavedDepth = item.Has("pos_z");
        iObject.OnReleased();
        return iObject;
    }

    /// <summary>
    /// Brings a new object into the scene, without settling it: a copy of a template, or a user-made asset, which the
    /// asset loader has built already.
    /// </summary>
    public T Spawn<T>(T template, Vector3 position, float angle = 0)
        where T : IEntity
    {
        var made =
            template.Node.IsTemplate || template.GetISystem() != null ? template.Copy(Node, position, angle) : template;
        if (made == template)
        {
            made.Node.SetParent(Node);
            (made.Node.Position, made.Node.Angle) = (position, angle);
            (made as IObject)?.StartPosition = position;
        }
        Adopt(made);
        return made;
    }

    /// <summary>Brings back the items that a holder saved, as its children under <paramref name="slot"/> or its own node.</summary>
    public List<IObject> RestoreChildren(JSONNode items, IEntity holder, Node? slot = null)
    {
        var children = new List<IObject>();
        foreach (var item in items.Items)
            if (Restore(item, holder, slot) is { } child)
                children.Add(child);
        return children;
    }

    /// <summary>None when a coordinate is not a number. A starting file may leave out the depth of a thing that settles.</summary>
    internal static Vector3? PositionOf(JSONNode item) =>
        (item["pos_x"].AsNumber, item["pos_y"].AsNumber, item.Has("pos_z") ? item["pos_z"].AsNumber : 0)
            is ({ } x, { } y, { } z)
            ? new Vector3(x, y, z)
            : null;

    /// <summary>One bad item is logged and skipped; the others still come back.</summary>
    private IObject? Restore(JSONNode item, IEntity? holder = null, Node? slot = null)
    {
        IObject? iObject = null;
        try
        {
            iObject = GenerateIObject(item);
            if (iObject != null && holder != null)
                GiveBack(iObject, item, holder, slot);
            iObject?.FromJSON(item);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, iObject?.Node);
        }

        // Pieces of the scene and of fixtures are written without a GUID, and are not meant to be found.
        if (iObject == null && item["guid"].AsText is { Length: > 0 } guid)
            Log.Warning(guid + (holder == null ? " not found" : " Not Found"));
        return iObject;
    }

    private static void GiveBack(IObject iObject, JSONNode item, IEntity holder, Node? slot)
    {
        // A neighbour that caught it while it settled must not carry it off.
        if (iObject.Parent != holder)
        {
            iObject.StopMoving();
            iObject.Position = PositionOf(item)!.Value;
        }
        iObject.SetParent(holder, slot);
    }
}
