using System.Reflection;
using System.Reflection.Emit;

namespace Pobo.Dev;

/// <summary>A name that the code passes, as a literal or a constant, to a method that looks something up by it.</summary>
/// <param name="Receiver">The field or property that the call was made on, when that was the last thing loaded.</param>
internal sealed record CodeAsk(Type Owner, MethodBase Asker, string Name, MemberInfo? Receiver)
{
    /// <summary>Where it is asked for, as a reader finds it.</summary>
    public string Where => $"{Owner.Name} asks {Asker.DeclaringType?.Name}.{Asker.Name} for '{Name}'";
}

/// <summary>
/// Reads the compiled code for names that it asks for: the texts loaded just before a call to one of the given methods.
/// Constants are compiled into the calls that use them, so a name kept in a constant is found too.
/// </summary>
internal static class CodeAsks
{
    /// <summary>A text loaded this many instructions before the call may be one of its arguments.</summary>
    private const int Reach = 4;

    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    private const BindingFlags Everything =
        BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.DeclaredOnly;

    public static List<CodeAsk> In(Assembly assembly, Func<MethodBase, bool> isAsker)
    {
        var found = new List<CodeAsk>();
        foreach (var type in assembly.GetTypes())
        foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
            found.AddRange(In(method, isAsker));
        return found;
    }

    /// <summary>The class whose code this is: lambdas and routines are compiled into classes within it.</summary>
    private static Type OwnerOf(Type type) =>
        type.DeclaringType is { } outer && type.Name.Contains('<') ? OwnerOf(outer) : type;

    private static IEnumerable<CodeAsk> In(MethodBase method, Func<MethodBase, bool> isAsker)
    {
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code)
            yield break;
        var module = method.Module;
        string? text = null;
        MemberInfo? receiver = null;
        var sinceText = int.MaxValue;
        for (var at = 0; at < code.Length; )
        {
            var value = code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at];
            at += code[at] == 0xFE ? 2 : 1;
            if (!OpCodesByValue.TryGetValue(value, out var op))
                yield break;
            var operand = at;
            at += OperandSize(op, code, at);
            sinceText++;
            if (op == OpCodes.Ldstr)
                (text, sinceText) = (module.ResolveString(BitConverter.ToInt32(code, operand)), 0);
            else if (op == OpCodes.Ldfld)
                receiver = ResolveField(module, BitConverter.ToInt32(code, operand), method);
            else if (op == OpCodes.Call || op == OpCodes.Callvirt || op == OpCodes.Newobj)
            {
                var called = Resolve(module, BitConverter.ToInt32(code, operand), method);
                if (called != null && text != null && sinceText <= Reach && isAsker(called))
                    yield return new CodeAsk(OwnerOf(method.DeclaringType!), called, text, receiver);
                text = null;
                receiver =
                    called is MethodInfo { IsSpecialName: true } getter && getter.GetParameters().Length == 0
                        ? getter
                            .DeclaringType?.GetProperties(Everything)
                            .FirstOrDefault(property => property.GetMethod == getter)
                        : null;
            }
        }
    }

    private static MethodBase? Resolve(Module module, int token, MethodBase within)
    {
        try
        {
            var typeArguments = within.DeclaringType is { IsGenericType: true } type
                ? type.GetGenericArguments()
                : null;
            var methodArguments = within.IsGenericMethod ? within.GetGenericArguments() : null;
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static FieldInfo? ResolveField(Module module, int token, MethodBase within)
    {
        try
        {
            var typeArguments = within.DeclaringType is { IsGenericType: true } type
                ? type.GetGenericArguments()
                : null;
            var methodArguments = within.IsGenericMethod ? within.GetGenericArguments() : null;
            return module.ResolveField(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static int OperandSize(OpCode op, byte[] code, int at) =>
        op.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };
}
