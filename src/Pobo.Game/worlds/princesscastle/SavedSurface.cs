namespace PrincessCastle;

/// <summary>The saved form of the castle's burner, cutting board and plate: the things that lie directly on them.</summary>
internal static class SavedSurface
{
    /// <summary>
    /// Everything that lies directly on it, and not only the food: a cup left on a plate or a knife on a board is
    /// still there on the next visit.
    /// </summary>
    public static JSONNode Write(IEntity surface, JSONNode? node)
    {
        node ??= new JSONObject();
        node["name"] = surface.Name;
        node["children"] = SceneWriter.ItemsOf(Utilities.GetImmediateIEntities<IObject>(surface.Node));
        return node;
    }

    /// <summary>Each thing is made again once, settles, and is given back to the surface.</summary>
    public static void Read(IEntity surface, JSONNode? node)
    {
        if (node is { IsNull: false } && surface.GetISystem() is { } hub)
            hub.RestoreChildren(node["children"], surface);
    }
}
