/*
 * Folds a node's written map and the templates it extends into one result, which TreeBuilder turns
 * into nodes. From begins with the recipe of the extended template, if one is named, and lays the
 * node's own entries over it, so what is written nearer the node wins. Each entry goes by its key
 * to a setting, a component or a child, and children are folded by the same code. Values stay
 * unread Data here and are bound to types later.
 */
namespace Pobo.Engine;

/// <summary>A node as it is written, with all that it inherits from the template it extends folded in.</summary>
internal sealed class NodeRecipe
{
    /// <summary>As the value of a component or a child: take out the inherited one.</summary>
    private const string Removal = "remove";

    /// <summary>
    /// TreeBuilder reads these by the same words; a key missing here ends in the error that a node
    /// has no such thing.
    /// </summary>
    private static readonly string[] SettingKeys = ["at", "angle", "scale", "active", "tag", "layer"];

    /// <summary>Short ways to write the fields of the node's sprite renderer.</summary>
    private static readonly Dictionary<string, string> SpriteKeys = new()
    {
        ["sprite"] = nameof(SpriteRenderer.Sprite),
        ["order"] = nameof(SpriteRenderer.SortingOrder),
        ["tint"] = nameof(SpriteRenderer.Color),
    };

    public Dictionary<string, Data> Settings { get; } = [];
    /// <summary>
    /// Keys are unique with their suffix, so "Star" and "Star#2" are two entries.
    /// </summary>
    public List<(string Key, Type Type, Data Fields)> Components { get; } = [];
    public OrderedDictionary<string, NodeRecipe> Children { get; } = [];

    /// <summary>"Star#2" names a second "Star".</summary>
    public static string NameOf(string key) => key.Split('#')[0];

    /// <summary><paramref name="within"/> holds the nodes and templates that are being read on the way to this one.</summary>
    public static NodeRecipe From(Data data, ContentLibrary library, params Data[] within)
    {
        // A new array for each call, so siblings may extend the same template, while a template
        // met again on its own path is caught before the recursion runs on without end.
        within = [.. within, data];
        var recipe = new NodeRecipe();
        if (data.Map?.GetValueOrDefault("extends") is { } name)
            library.Try(
                name.Source,
                () =>
                {
                    var body = library.Resolve(typeof(Template), name.AsText(), name.Source).Body;
                    if (within.Contains(body))
                        throw name.Source.Problem($"'{name.Text}' extends or contains itself");
                    recipe = From(body, library, within);
                }
            );
        recipe.Apply(data, library, within);
        return recipe;
    }

    private void Apply(Data data, ContentLibrary library, Data[] within) =>
        library.Try(
            data.Source,
            () =>
            {
                foreach (var (key, value) in data.AsMap())
                    library.Try(value.Source, () => Apply(key, value, library, within));
            }
        );

    /// <summary>
    /// "extends" passes without effect, since From has already followed it. Short keys merge into
    /// one component: "sprite: a" and then "order: 3" give one SpriteRenderer entry with both
    /// fields.
    /// </summary>
    private void Apply(string key, Data value, ContentLibrary library, Data[] within)
    {
        if (SettingKeys.Contains(key))
            Settings[key] = value;
        else if (SpriteKeys.TryGetValue(key, out var field))
            ApplyComponent(
                nameof(SpriteRenderer),
                typeof(SpriteRenderer),
                new Data(value.Source) { Map = new() { [field] = value } }
            );
        else if (library.Vocabulary.Components.TryGetValue(NameOf(key), out var type))
            ApplyComponent(key, type, value);
        else if (key == "children")
            foreach (var (name, child) in value.AsMap())
                ApplyChild(name, child, library, within);
        else if (library.Vocabulary.SharedNames.TryGetValue(NameOf(key), out var forms))
            throw value.Source.Problem($"'{key}' names several components: write {string.Join(" or ", forms)}");
        else if (key != "extends")
            throw value.Source.Problem(
                char.IsUpper(key.FirstOrDefault()) ? $"there is no component '{key}'" : $"a node has no '{key}'"
            );
    }

    /// <summary>A component takes the place, and the fields, of an inherited one that it derives from.</summary>
    private void ApplyComponent(string key, Type type, Data fields)
    {
        // The exact key wins. Failing that, a key without "#" takes over the entry of a base
        // class: if B derives from A, writing B turns A's entry into B at the same place in the
        // list, with B's fields laid over A's.
        var index = Components.FindIndex(other => other.Key == key);
        if (index < 0 && !key.Contains('#'))
            index = Components.FindIndex(other => type.IsSubclassOf(other.Type));
        if (fields.Text == Removal)
        {
            // Goes by the exact key, so removing a derived class does not take out an entry of its
            // base.
            if (Components.RemoveAll(other => other.Key == key) == 0)
                throw fields.Source.Problem($"there is no '{key}' to remove");
            return;
        }
        fields = new Data(fields.Source) { Map = fields.AsMap() };
        if (index < 0)
            Components.Add((key, type, fields));
        else
            Components[index] = (key, type, Components[index].Fields.OverriddenBy(fields));
    }

    /// <summary>
    /// A child that writes "extends" replaces the inherited one whole; otherwise its entries are
    /// merged into it. That change in place touches no other node, since From folds the template
    /// anew for each use.
    /// </summary>
    private void ApplyChild(string name, Data child, ContentLibrary library, Data[] within)
    {
        if (child.Text == Removal)
        {
            if (!Children.Remove(name))
                throw child.Source.Problem($"there is no '{name}' to remove");
        }
        else if (Children.TryGetValue(name, out var inherited) && child.Map?.ContainsKey("extends") != true)
            inherited.Apply(child, library, within);
        else
            Children[name] = From(child, library, within);
    }
}
