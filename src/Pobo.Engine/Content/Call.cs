using System.Reflection;
using System.Text.RegularExpressions;

namespace Pobo.Engine;

/// <summary>
/// An operation that content binds to a button or an animation event, written <c>Operation</c>,
/// <c>Operation(argument)</c> or <c>Node.Operation(argument)</c>. An operation is a public method of a component with
/// at most one parameter, or a node's <c>SetActive</c>. Without a node, the nearest component at or above that has it is meant.
/// </summary>
public sealed partial class Call : IAuthoredValue
{
    [Authored]
    private SceneMember? target;

    [Authored]
    private MethodInfo? operation;

    [Authored]
    private object?[] arguments = [];

    /// <summary>Calls the operation of that name, without an argument, on all that have one at or above a node.</summary>
    public static void Upwards(Node from, string name)
    {
        for (var node = from; node != null; node = node.Parent)
            foreach (var (target, method) in Operations(node).ToList())
                if (method.Name == name && method.GetParameters().Length == 0)
                    new Call { target = target, operation = method }.Invoke();
    }

    /// <summary>Does nothing once the target is destroyed. An exception is logged and ends only this call.</summary>
    public void Invoke()
    {
        if (!target.Exists())
            return;
        try
        {
            operation!.Invoke(target, BindingFlags.DoNotWrapExceptions, null, arguments, null);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target as Node ?? ((Component)target).Node);
        }
    }

    void IAuthoredValue.Read(Data data, Binder binder)
    {
        var parts = Syntax().Match(data.AsText());
        if (!parts.Success || binder.Node == null)
            throw data.Source.Problem($"'{data.Text}' is not a call on a node, such as 'Lid.Open(2)'");
        var (path, name, argument) = (parts.Groups["node"], parts.Groups["name"].Value, parts.Groups["argument"].Value);
        var parameterCount = argument == "" ? 0 : 1;
        var node = path.Success ? binder.FindNode(path.Value, data.Source) : binder.Node;
        for (; node != null && operation == null; node = path.Success ? null : node.Parent)
            (target, operation) = Operations(node)
                .FirstOrDefault(o => o.Method.Name == name && o.Method.GetParameters().Length == parameterCount);
        if (operation == null)
            throw data.Source.Problem(
                $"there is no operation '{name}' that takes {(parameterCount == 0 ? "no" : "an")} argument"
            );
        arguments =
        [
            .. operation
                .GetParameters()
                .Select(p => binder.Read(p.ParameterType, new Data(data.Source) { Text = argument })),
        ];
    }

    [GeneratedRegex(@"^(?:(?<node>[^(]+)\.)?(?<name>\w+)(?:\((?<argument>.*)\))?$")]
    private static partial Regex Syntax();

    private static IEnumerable<(SceneMember Target, MethodInfo Method)> Operations(Node node) =>
        node
            .Components.SelectMany(component =>
                component
                    .GetType()
                    .GetMethods()
                    .Where(method => method.DeclaringType!.IsSubclassOf(typeof(Component)) && !method.IsGenericMethod)
                    .Select(method => ((SceneMember)component, method))
            )
            .Append((node, typeof(Node).GetMethod(nameof(Node.SetActive))!));
}
