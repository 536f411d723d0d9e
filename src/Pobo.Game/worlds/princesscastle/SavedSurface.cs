namespace PrincessCastle;

/// <summary>The saved form of the castle's burner, cutting board and plate: the things that lie directly on them.</summary>
internal static class SavedSurface
{
    public static JSONNode Write(IEntity surface, JSONNode? node, Func<IObject, bool> kept)
    {
        node ??= new JSONObject();
        node["name"] = surface.Name;
        node["children"] = SceneWriter.ItemsOf(Utilities.GetImmediateIEntities<IObject>(surface.Node).Where(kept));
        return node;
    }

    /// <summary>Each thing is made again once, settles, and is given back to the surface.</summary>
    public static void Read(IEntity surface, JSONNode? node)
    {
        if (node is { IsNull: false } && surface.GetISystem() is { } hub)
            hub.RestoreChildren(node["children"], surface);
    }
}
