using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Pobo.Engine;

/// <summary>The fields of a component, asset or plain record that content sets and copies take over.</summary>
internal static class AuthoredFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> Known = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Referring = new();
    private static readonly ConcurrentDictionary<Type, bool> Records = new();

    /// <summary>By name, in any letter case.</summary>
    public static Dictionary<string, FieldInfo> Of(Type type) => Known.GetOrAdd(type, Discover);

    /// <summary>A class of our own that is only a bundle of fields, and so is copied along with its owner.</summary>
    public static bool IsRecord(Type type) => Records.GetOrAdd(type, IsBundleOfFields);

    private static bool IsBundleOfFields(Type type) =>
        !type.IsAbstract
        && type.Assembly.GetName().Name!.StartsWith("Pobo", StringComparison.Ordinal)
        && !type.IsAssignableTo(typeof(SceneMember))
        && !type.IsAssignableTo(typeof(Asset))
        && (type.IsValueType ? !type.IsEnum : type.GetConstructor([]) != null);

    /// <summary>
    /// The assets that can be reached from the nodes through authored fields, by way of templates too. Values held in
    /// place (numbers, vectors, records that are structs) and texts lead nowhere, so their fields are not read at all.
    /// </summary>
    public static HashSet<Asset> AssetsReachedFrom(IEnumerable<Node> roots)
    {
        var reached = new HashSet<object>(roots, ReferenceEqualityComparer.Instance);
        var open = new Stack<object>(reached);
        var assets = new HashSet<Asset>();
        while (open.TryPop(out var value))
            switch (value)
            {
                case Node node:
                    foreach (var component in node.Components)
                        Reach(component);
                    foreach (var child in node.Children)
                        Reach(child);
                    break;
                case Component component:
                    ReachFields(component);
                    Reach(component.Node);
                    break;
                case Asset asset:
                    assets.Add(asset);
                    ReachFields(asset);
                    foreach (var dependency in asset.Dependencies)
                        Reach(dependency);
                    break;
                case IDictionary map:
                    foreach (var item in map.Values)
                        Reach(item);
                    break;
                case IList list:
                    foreach (var item in list)
                        Reach(item);
                    break;
                default:
                    ReachFields(value);
                    break;
            }
        return assets;

        void Reach(object? next)
        {
            if (next is not (null or string or ValueType) && reached.Add(next))
                open.Push(next);
        }

        void ReachFields(object value)
        {
            foreach (var field in ReferencesOf(value.GetType()))
                Reach(field.GetValue(value));
        }
    }

    /// <summary>The authored fields that can hold a reference to something that may lead on to an asset.</summary>
    private static FieldInfo[] ReferencesOf(Type type) =>
        Referring.GetOrAdd(
            type,
            static type =>
                [.. Of(type).Values.Where(field => !field.FieldType.IsValueType && field.FieldType != typeof(string))]
        );

    private static Dictionary<string, FieldInfo> Discover(Type type)
    {
        var fields = new Dictionary<string, FieldInfo>(StringComparer.OrdinalIgnoreCase);
        for (var level = type; level != null; level = level.BaseType)
            foreach (var field in level.GetFields(Declared))
                if (AuthoredName(field) is { } name)
                    fields.TryAdd(name, field);
        return fields;
    }

    private static string? AuthoredName(FieldInfo field)
    {
        if (field.IsDefined(typeof(AuthoredAttribute)))
            return field.Name.TrimStart('_');
        if (field.FieldType.IsAssignableTo(typeof(Delegate)))
            return null;
        if (field.IsPublic)
            return field.IsInitOnly || field.IsDefined(typeof(TransientAttribute)) ? null : field.Name;
        if (!field.Name.EndsWith(">k__BackingField", StringComparison.Ordinal))
            return null;
        var property = field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared);
        return property is { SetMethod.IsPublic: true } && !property.IsDefined(typeof(TransientAttribute))
            ? property.Name
            : null;
    }
}
