using Core.Entities;

namespace Pobo.Testing;

/// <summary>Every thing of a scene that has a GUID: where it is, what holds it, and the state that it saves.</summary>
public sealed class Inventory
{
    private const float NoticeableMove = 0.15f;
    private const float NoticeableDepth = 2;

    private static readonly string[] PlaceKeys = ["name", "path", "pos_x", "pos_y", "pos_z", "pos", "rot"];

    private readonly List<Entry> entries;

    /// <summary>Watches for half a second, to tell the things that move by themselves.</summary>
    public Inventory(Play play)
    {
        var earlier = Things(play).ToDictionary(thing => thing, thing => thing.Position);
        play.Wait(seconds: 0.5f);
        entries =
        [
            .. Things(play)
                .Select(thing => new Entry(
                    thing.TemplateGuid,
                    thing.Position,
                    IsRestless: Vector3.Distance(earlier.GetValueOrDefault(thing), thing.Position) > 0.01f,
                    thing.Parent is { } holder
                        ? $"{holder.Name} of {holder.GetTemplateGuidForStaticObject()}"
                        : "nothing",
                    StateOf(thing.ToJSON(null)).ToString()
                )),
            .. OwnCharacters(play),
        ];
    }

    /// <summary>What is not in the later inventory as it was in this one.</summary>
    public IEnumerable<string> DifferencesTo(Inventory later)
    {
        var (gone, come) = (entries.ToList(), later.entries.ToList());
        var pairs =
            from before in entries
            join after in later.entries on before.Guid equals after.Guid
            orderby Vector3.Distance(before.Position, after.Position), before.State != after.State
            select (before, after);
        foreach (var (before, after) in pairs)
        {
            if (!gone.Contains(before) || !come.Remove(after))
                continue;
            gone.Remove(before);
            var way = after.Position - before.Position;
            var hasMoved =
                way.XY.Length() > NoticeableMove || MathF.Abs(way.Z) > NoticeableDepth || before.Holder != after.Holder;
            if (hasMoved && !before.IsRestless && !after.IsRestless)
                yield return $"moved: {before}, and is now {after.Place}";
            if (before.State != after.State)
                yield return $"lost its state: {before}; it saved {before.State} and now saves {after.State}";
        }
        foreach (var entry in gone)
            yield return $"lost: {entry}";
        foreach (var entry in come)
            yield return $"doubled: {entry}";
    }

    /// <summary>A thing inside a shut cupboard counts; one that is itself switched off has been used up.</summary>
    private static IEnumerable<IObject> Things(Play play) =>
        play
            .Hub.Node.GetAllInChildren<IObject>(includeInactive: true)
            .Where(thing =>
                thing.TemplateGuid != ""
                && thing.Node.ActiveSelf
                && !thing.Node.IsAtOrBelow(play.Hub.Camera.Node)
                && !(play.Hub is Character.CharacterCreatorInteractiveSystem && IsWithCharacter(thing))
            );

    /// <summary>The creator's room keeps no characters: whoever is about goes back into the drawer.</summary>
    private static bool IsWithCharacter(IObject thing) => thing.Node.GetInParents<Character.PaletteObject>() != null;

    /// <summary>
    /// In the creator's room the child's own characters live in the drawer, wherever they were left: each is an entry
    /// without a place, whose state is what it wears, read from the character if it is about and else from the drawer.
    /// </summary>
    private static IEnumerable<Entry> OwnCharacters(Play play)
    {
        if (play.Hub is not Character.CharacterCreatorInteractiveSystem { palette.database: { } database })
            yield break;
        var about = play
            .Hub.Node.GetAllInChildren<Character.PaletteObject>()
            .GroupBy(character => character.PreferredGuid)
            .ToDictionary(group => group.Key, group => group.First());
        foreach (var key in database.GetCustomCharactersTab().characters)
        {
            var character = about.GetValueOrDefault(key) as Character.CharacterBehaviour;
            var state = about.TryGetValue(key, out var found) ? found.ToJSON(null) : database.GetCharacterState(key);
            if (state == null)
                continue;
            var looks = LooksOf(state);
            // An outfit is made the child's own when the creator saves it: what counts is what it shows.
            if (looks["wearables"]["bodyWear"] is JSONObject { Count: > 0 } outfit)
                outfit["guid"] = OutfitShown(character, outfit["guid"].AsText ?? "");
            yield return new Entry(key, Vector3.Zero, IsRestless: true, "the drawer", looks.ToString());
        }
    }

    /// <summary>
    /// What a character wears and holds, with the GUIDs of those things, and without places; standing, sitting or asleep
    /// belongs to the room, which the character leaves.
    /// </summary>
    private static JSONNode LooksOf(JSONNode item)
    {
        if (item is JSONArray)
            return new JSONArray(item.Items.Select(LooksOf));
        if (item is not JSONObject)
            return item;
        var looks = new JSONObject();
        foreach (
            var (key, value) in item.Pairs.Where(pair => !PlaceKeys.Contains(pair.Key) && pair.Key != "CharacterState")
        )
            looks[key] = LooksOf(value);
        return looks;
    }

    /// <summary>By the worn outfit of a character that is about, else by the outfit's file if it is the child's own.</summary>
    private static string OutfitShown(Character.CharacterBehaviour? character, string guid)
    {
        if (character?.wearablesData?.bodyWearHandler.current is Character.BodyWear worn)
            return ShownBy(worn.TemplateGuid, worn.CustomizedData);
        if (!guid.StartsWith("BodyWear/", StringComparison.Ordinal))
            return guid;
        return JSONNode.Parse(Core.Systems.StorageManager.ReadNow(guid, null)) is { } file
            ? ShownBy(file["PrefabGuid"].AsText ?? "", file)
            : $"missing {guid}";
    }

    /// <summary>An outfit's template and the pictures put into it since.</summary>
    private static string ShownBy(string template, JSONNode changes) =>
        string.Join(
            " ",
            changes
                .Pairs.Where(pair => pair.Key is not ("PrefferedGuid" or "PrefabGuid"))
                .Select(pair => $"{pair.Key}={pair.Value.AsText}")
                .Order(StringComparer.Ordinal)
                .Prepend(template)
        );

    /// <summary>An item without its place, and without the things in it, which are entries of their own.</summary>
    private static JSONNode StateOf(JSONNode? item)
    {
        if (item is JSONArray)
            return new JSONArray(
                item.Items.Where(inner =>
                        !inner.Has("guid") || inner["guid"].AsText == "" && inner.Count > PlaceKeys.Length + 1
                    )
                    .Select(StateOf)
            );
        if (item is not JSONObject)
            return item ?? JSONNode.Null;
        var state = new JSONObject();
        foreach (var (key, value) in item.Pairs.Where(pair => !PlaceKeys.Contains(pair.Key) && pair.Key != "guid"))
            state[key] = StateOf(value);
        return state;
    }

    private sealed record Entry(string Guid, Vector3 Position, bool IsRestless, string Holder, string State)
    {
        public string Place => FormattableString.Invariant($"at {Position:0.00} in {Holder}");

        public override string ToString() => $"{Guid} {Place}";
    }
}
