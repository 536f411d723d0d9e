using System.Collections.Concurrent;
using System.Reflection;

namespace Pobo.Engine;

/// <summary>What reflection says about a class of component, found out once.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = new();

    /// <summary>In the order of the per-frame members of <see cref="Callback"/>.</summary>
    private static readonly string[] PerFrameMethods = ["OnUpdate", "OnAnimate", "OnAfterUpdate"];

    private ComponentKind(Type type)
    {
        Type = type;
        Required = [.. type.GetCustomAttributes<RequiresAttribute>().Select(attribute => attribute.Type)];
        for (var phase = 0; phase < PerFrameMethods.Length; phase++)
        {
            var method = type.GetMethod(PerFrameMethods[phase], BindingFlags.Instance | BindingFlags.NonPublic, []);
            if (method?.DeclaringType != typeof(Component))
                PerFramePhases |= 1 << phase;
        }
    }

    public Type Type { get; }
    public Type[] Required { get; }

    /// <summary>One bit for each per-frame callback that the class overrides; it is not called for the others.</summary>
    public int PerFramePhases { get; }

    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new ComponentKind(type));

    public Component Create(Node node)
    {
        var component = (Component)Activator.CreateInstance(Type)!;
        component.Node = node;
        component.Kind = this;
        return component;
    }
}
