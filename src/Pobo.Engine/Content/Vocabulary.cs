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
                Components.TryAdd(type.Name, type);
            if (!type.IsAssignableTo(typeof(Asset)) || type.GetConstructor([]) == null)
                continue;
            if (type.GetCustomAttribute<AssetFilesAttribute>() is { } files)
                Array.ForEach(files.Endings, ending => FileKinds[ending] = type);
            else
                AssetKinds[type.GetCustomAttribute<AssetKeywordAttribute>()?.Keyword ?? type.Name] = type;
        }
    }

    public Dictionary<string, Type> Components { get; } = [];

    /// <summary>By the word that declares them.</summary>
    public Dictionary<string, Type> AssetKinds { get; } = [];

    /// <summary>By file ending.</summary>
    public Dictionary<string, Type> FileKinds { get; } = [];
}
