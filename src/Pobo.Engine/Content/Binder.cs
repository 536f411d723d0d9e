/*
 * Converts parsed YAML into typed values by reflection. SetFields matches names to a target's
 * authored fields and hands each field's type to Read, which picks a reader by that type; lists,
 * dictionaries, records and assets written in place come back through Read or SetFields, so values
 * may nest. A fault is thrown with its source, and the nearest library.Try around a field, list
 * item or dictionary pair reports it, which leaves the siblings to be read. The binder changes no
 * state of its own: the node and roots it was given decide which nodes a name can reach.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Pobo.Engine;

/// <summary>Turns what content says into the value that a field wants. Names of nodes are looked up from <paramref name="node"/>.</summary>
internal sealed class Binder(ContentLibrary library, Node? node = null, IReadOnlyList<Node>? roots = null)
{
    private const string TemplatePrefix = "template ";

    public ContentLibrary Library => library;

    /// <summary>The node whose component is being filled; none for an asset.</summary>
    public Node? Node => node;

    /// <summary>Sets authored fields by name. A fault in one is reported, and the others are still set.</summary>
    public void SetFields(object target, Data data)
    {
        var fields = AuthoredFields.Of(target.GetType());
        // Only names present in the data are visited, so a field that is not mentioned keeps the
        // value the target already has.
        foreach (var (name, value) in data.AsMap())
            library.Try(
                value.Source,
                () =>
                {
                    if (!fields.TryGetValue(name, out var field))
                        throw value.Source.Problem($"{target.GetType().Name} has no field '{name}'");
                    field.SetValue(
                        target,
                        Read(field.FieldType, value, field.GetCustomAttribute<NamedByAttribute>()?.Constants)
                    );
                }
            );
    }

    public T Read<T>(Data data) => (T)Read(typeof(T), data)!;

    /// <summary>
    /// The order of the tests matters, as the notes below show. Constants names a class whose int
    /// constants may be written instead of numbers; it is passed on to list items, but not into
    /// dictionaries or records.
    /// </summary>
    public object? Read(Type type, Data data, Type? constants = null)
    {
        // Lists come before the null test, so an empty value gives an empty list, not null.
        if (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
            return ReadList(type, data, constants);
        // An empty value for a plain int or other non-nullable value type passes this test and is
        // refused further down, since "" does not convert.
        if (data.IsNull && (!type.IsValueType || Nullable.GetUnderlyingType(type) != null))
            return null;
        type = Nullable.GetUnderlyingType(type) ?? type;
        if (type == typeof(string))
            return data.AsText();
        if (type.IsPrimitive || type.IsEnum || type == typeof(Color))
            return ReadSimple(type, data.AsText(), constants) ?? throw Unexpected(type, data);
        if (type == typeof(Vector2) || type == typeof(Vector3) || type == typeof(Vector4))
            return ReadVector(type, data);
        if (type.IsAssignableTo(typeof(SceneMember)))
            return ReadMember(type, data);
        if (type.IsAssignableTo(typeof(Asset)))
            return ReadAsset(type, data);
        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Dictionary<,>))
            return ReadDictionary(type, data);
        if (!AuthoredFields.IsRecord(type))
            throw data.Source.Problem($"content cannot give a {type.Name}");
        // The instance stays boxed as an object while it is filled. For a struct, reflection then
        // writes into this very box, where a typed local would leave the changes in a copy.
        var record = Activator.CreateInstance(type)!;
        if (record is IAuthoredValue custom)
            custom.Read(data, this);
        else
            SetFields(record, data);
        return record;
    }

    /// <summary>
    /// A node by its path from here. Failing that, the nearest node at which the path begins: first below this node,
    /// then below each one above it, then in the scene's other trees.
    /// </summary>
    public Node FindNode(string path, Source source)
    {
        // Each step up searches the whole tree below that ancestor, so a match under this node
        // wins over a namesake elsewhere.
        for (var scope = node; scope != null; scope = scope.Parent)
            if (FindBelow(scope, path) is { } found)
                return found;
        // The query is lazy and stops at the first root that answers. Below each root, a relative
        // path is tried before one that starts with the root's own name: "Room/Lid" becomes "Lid"
        // from the root Room.
        var otherTrees = (roots ?? []).Select(root => FindBelow(root, path) ?? FindFrom(root, path));
        return otherTrees.FirstOrDefault(found => found != null)
            ?? throw source.Problem($"there is no node '{path}' (a template is written '{TemplatePrefix}{path}')");
    }

    /// <summary>The path from the scope or from the first node below it, depth first, at which it leads somewhere.</summary>
    private static Node? FindBelow(Node scope, string path)
    {
        if (scope.Find(path) is { } found)
            return found;
        foreach (var child in scope.Children)
            if (FindBelow(child, path) is { } below)
                return below;
        return null;
    }

    /// <summary>A path that begins with the name of the root itself.</summary>
    private static Node? FindFrom(Node root, string path) =>
        path.Split('/', 2) is var steps && steps[0] == root.Name ? root.Find(steps.ElementAtOrDefault(1) ?? ".") : null;

    private static ContentException Unexpected(Type type, Data data) =>
        data.Source.Problem(
            $"'{data.Text}' is not "
                + (type.IsEnum ? $"one of {string.Join(", ", Enum.GetNames(type))}" : $"a {type.Name}")
        );

    /// <summary>
    /// Returns null for text that does not fit, which the caller turns into an error naming the
    /// text and the type.
    /// </summary>
    private static object? ReadSimple(Type type, string text, Type? constants)
    {
        // TryParse also accepts numbers, so "7" would pass for an enum without a member 7;
        // IsDefined rejects it.
        if (type.IsEnum)
            return Enum.TryParse(type, text, ignoreCase: true, out var member) && Enum.IsDefined(type, member)
                ? member
                : null;
        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : null;
        if (type == typeof(int) && constants?.GetField(text) is { IsLiteral: true } constant)
            return constant.GetRawConstantValue();
        try
        {
            var value = Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            // Text such as "NaN" or "1e999" parses to a float without an exception, so it is
            // refused here.
            return value is float number && !float.IsFinite(number) ? null : value;
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            return null;
        }
    }

    /// <summary>One number stands for all; a z that is left out is 0.</summary>
    private object ReadVector(Type type, Data data)
    {
        // A lone value reads as a list of one: "2" gives a Vector2 of (2, 2), and two numbers 1
        // and 2 give a Vector3 of (1, 2, 0). A number that fails to parse is reported and stays 0
        // in the array.
        var numbers = Read<float[]>(data);
        return (numbers, type.Name) switch
        {
            ([var all], nameof(Vector2)) => new Vector2(all),
            ([var all], nameof(Vector3)) => new Vector3(all),
            ([var all], nameof(Vector4)) => new Vector4(all),
            ([var x, var y], nameof(Vector2)) => new Vector2(x, y),
            ([var x, var y], nameof(Vector3)) => new Vector3(x, y, 0),
            ([_, _, _], nameof(Vector3)) => new Vector3(numbers),
            ([_, _, _, _], nameof(Vector4)) => (object)new Vector4(numbers),
            _ => throw data.Source.Problem($"{numbers.Length} numbers do not make a {type.Name}"),
        };
    }

    private object ReadList(Type type, Data data, Type? constants)
    {
        var itemType = type.GetElementType() ?? type.GetGenericArguments()[0];
        var items = data.AsList();
        // The array has its full length from the start, so a faulty item leaves a default value in
        // its slot and the later items keep their indexes.
        var array = Array.CreateInstance(itemType, items.Count);
        for (var i = 0; i < items.Count; i++)
            library.Try(items[i].Source, () => array.SetValue(Read(itemType, items[i], constants), i));
        // Without the cast to object, an array of a reference type would be spread out as separate
        // constructor arguments instead of being passed as one collection.
        return type.IsArray ? array : Activator.CreateInstance(type, (object)array)!;
    }

    private IDictionary ReadDictionary(Type type, Data data)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var arguments = type.GetGenericArguments();
        // Keys go through Read like values, so an enum or a number can be a key. Keys that differ
        // as text but convert to the same value overwrite each other, and the last one stays.
        foreach (var (key, value) in data.AsMap())
            library.Try(
                value.Source,
                () => map[Read(arguments[0], new Data(value.Source) { Text = key })!] = Read(arguments[1], value)
            );
        return map;
    }

    /// <summary>
    /// "template Teddy" gives the root of the template Teddy; other text is a node path. When the
    /// type is a component, the first fitting one on that node is taken. A template that failed to
    /// load gives null here without a second error.
    /// </summary>
    private SceneMember? ReadMember(Type type, Data data)
    {
        var text = data.AsText();
        var found = text.StartsWith(TemplatePrefix, StringComparison.Ordinal)
            ? library.Resolve(typeof(Template), text[TemplatePrefix.Length..], data.Source).Load<Node>()
            : FindNode(text, data.Source);
        if (found == null || type.IsInstanceOfType(found))
            return found;
        return found.Components.FirstOrDefault(type.IsInstanceOfType)
            ?? throw data.Source.Problem($"'{text}' has no {type.Name}");
    }

    /// <summary>By name, or written in place.</summary>
    private Asset? ReadAsset(Type type, Data data)
    {
        if (data.Text != null)
            return library.Resolve(type, data.Text, data.Source).Load();
        // Only kinds that content can declare may be written in place, and a template may not. The
        // new asset gets no entry, so its name and GUID are empty.
        if (!library.Vocabulary.AssetKinds.ContainsValue(type) || type == typeof(Template))
            throw data.Source.Problem($"a {type.Name} is given by its name");
        var asset = (Asset)Activator.CreateInstance(type)!;
        asset.Read(data, this);
        return asset;
    }
}
