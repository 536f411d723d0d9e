namespace Core.Systems;

/// <summary>
/// One writing of a scene file. Many holders do not save what lies in them, so the writer notes which objects have been
/// written and adds the rest as top-level items, which settle into their holders again on the next visit.
/// </summary>
public sealed class SceneWriter
{
    private readonly InteractiveSystem hub;
    private readonly List<IObject> written = [];

    internal SceneWriter(InteractiveSystem hub) => this.hub = hub;

    /// <summary>The "children" of a holder; <see cref="InteractiveSystem.RestoreChildren"/> brings them back.</summary>
    public static JSONArray ItemsOf(IEnumerable<IObject> objects) =>
        new(objects.Select(ItemOf).Where(item => item != null));

    public static JSONNode? ItemOf(IObject iObject)
    {
        if (IsKeptByPalette(iObject))
            return null;
        var written = iObject.GetISystem()?.Writer?.written;
        var before = written?.Count ?? 0;
        var item = iObject.ToJSON(null);
        // An item without a GUID is never restored, and so nor is anything inside it.
        if (string.IsNullOrEmpty(item?["guid"].AsText))
            written?.RemoveRange(before, written.Count - before);
        return item;
    }

    internal void NoteWritten(IObject iObject) => written.Add(iObject);

    /// <summary>Holders come before their contents. A thing that is itself switched off has been used up.</summary>
    internal void RescueUnwritten(Node parent, JSONArray items)
    {
        foreach (var node in parent.Children)
        {
            var entity = node.Get<IEntity>();
            if (node == hub.Camera.Node)
                continue;
            if (
                entity is IObject { TemplateGuid.Length: > 0, Enabled: true } thing
                && node.ActiveSelf
                && !written.Contains(thing)
                && ItemOf(thing) is { } item
            )
                items.Add(item);
            if (entity is not { AnswersForContents: true })
                RescueUnwritten(node, items);
        }
    }

    /// <summary>Characters and animals, and what they wear and hold, with what lies in a basket that they hold.</summary>
    private static bool IsKeptByPalette(IObject iObject) =>
        iObject is PaletteObject || iObject.IsCharacter || iObject.Parent is PaletteObject or CharacterPart;
}
