using System.Reflection;

namespace Pobo.Engine;

/// <summary>The classes that content may name: components and kinds of asset, and never any other.</summary>
internal sealed class Vocabulary
{
    public Vocabulary(IEnumerable<Assembly> assemblies)
    {
        var types = assemblies
            .Prepend(typeof(Vocabulary).Assembly)
            .Distinct()
            .SelectMany(assembly => assembly.GetTypes());
        foreach (var type in types.Where(type => type is { IsAbstract: false, ContainsGenericParameters: false }))
        {
            if (type.IsAssignableTo(typeof(Component)))
                AddComponent(type);
            if (!type.IsAssignableTo(typeof(Asset)) || type.GetConstructor([]) == null)
                continue;
            if (type.GetCustomAttribute<AssetFilesAttribute>() is { } files)
                Array.ForEach(files.Endings, ending => FileKinds[ending] = type);
            else
                AssetKinds[type.GetCustomAttribute<AssetKeywordAttribute>()?.Keyword ?? type.Name] = type;
        }
    }

    /// <summary>By name, and by name with namespace. A name that two classes share is known only in the longer form.</summary>
    public Dictionary<string, Type> Components { get; } = [];

    /// <summary>The names that two classes share, with the forms that tell them apart.</summary>
    public Dictionary<string, List<string>> SharedNames { get; } = [];

    /// <summary>By the word that declares them.</summary>
    public Dictionary<string, Type> AssetKinds { get; } = [];

    /// <summary>By file ending.</summary>
    public Dictionary<string, Type> FileKinds { get; } = [];

    private void AddComponent(Type type)
    {
        if (type.FullName is { } fullName && fullName != type.Name)
            Components[fullName] = type;
        if (SharedNames.TryGetValue(type.Name, out var forms))
            forms.Add(type.FullName ?? type.Name);
        else if (Components.Remove(type.Name, out var other))
            SharedNames[type.Name] = [other.FullName ?? other.Name, type.FullName ?? type.Name];
        else
            Components[type.Name] = type;
    }
}
