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

    /// <summary>By name, in any letter case.</summary>
    public static Dictionary<string, FieldInfo> Of(Type type) => Known.GetOrAdd(type, Discover);

    /// <summary>A class of our own that is only a bundle of fields, and so is copied along with its owner.</summary>
    public static bool IsRecord(Type type) =>
        !type.IsAbstract
        && type.Assembly.GetName().Name!.StartsWith("Pobo", StringComparison.Ordinal)
        && !type.IsAssignableTo(typeof(SceneMember))
        && !type.IsAssignableTo(typeof(Asset))
        && (type.IsValueType ? !type.IsEnum : type.GetConstructor([]) != null);

    /// <summary>The assets that can be reached from the nodes through authored fields, by way of templates too.</summary>
    public static HashSet<Asset> AssetsReachedFrom(IEnumerable<Node> roots)
    {
        var reached = new HashSet<object>(roots, ReferenceEqualityComparer.Instance);
        var open = new Stack<object>(reached);
        while (open.TryPop(out var value))
            foreach (var next in Neighbours(value))
                if (next is not (null or string or ValueType) && reached.Add(next))
                    open.Push(next);
        return [.. reached.OfType<Asset>()];
    }

    private static IEnumerable Neighbours(object value)
    {
        var fields = Of(value.GetType()).Values.Select(field => field.GetValue(value));
        return value switch
        {
            Node node => node.Components.Concat<object>(node.Children),
            Component component => fields.Append(component.Node),
            Asset asset => fields.Concat(asset.Dependencies),
            IDictionary map => map.Values,
            IList list => list,
            _ => fields,
        };
    }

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
