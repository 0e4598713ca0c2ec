/*
 * Decodes the IL of an assembly to learn which types its generic methods are really used with. To
 * starts from all methods and constructors that have no open type parameters and reads each body
 * through Calls. A closed generic call into the same assembly joins the queue, so its body is read
 * in turn with the caller's types in place of its parameters. Results come lazily, while the
 * caller enumerates.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Core.Tests;

/// <summary>
/// Reads an assembly's code for the generic methods that it calls with closed type arguments, following calls made
/// from its own generic methods through to the types that their callers give them.
/// </summary>
internal static class GenericCalls
{
    /// <summary>
    /// DeclaredOnly leaves inherited methods to the type that declares them, so a body is not read
    /// again for each subclass.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.Instance
        | BindingFlags.Static;

    /// <summary>
    /// Two-byte opcodes have values from 0xFE00 up, which are negative as a short: 0xFE01 is stored
    /// under -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> opCodes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>The type arguments of every closed call, from the assembly's code, to a generic method that matches.</summary>
    public static IEnumerable<Type[]> To(Assembly assembly, Func<MethodInfo, bool> matches)
    {
        // Holds the closed generic methods already queued, so that recursion does not queue the
        // same one twice.
        HashSet<MethodBase> reached = [];
        Queue<MethodBase> waiting = new(
            assembly
                .GetTypes()
                .Where(type => !type.ContainsGenericParameters)
                .SelectMany(type =>
                    type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
                )
                .Where(method => !method.ContainsGenericParameters)
        );
        while (waiting.TryDequeue(out var method))
        {
            foreach (var called in Calls(method))
            {
                if (called.ContainsGenericParameters)
                    continue;
                // The predicate is given the closed method, not its generic definition.
                if (called is MethodInfo { IsGenericMethod: true } generic && matches(generic))
                    yield return generic.GetGenericArguments();
                // Other methods of this assembly are in the queue from the start; only those that
                // are generic, or belong to a generic type, have to be followed from their
                // callers.
                var isGeneric = called.IsGenericMethod || called.DeclaringType is { IsGenericType: true };
                if (isGeneric && called.Module.Assembly == assembly && reached.Add(called))
                    waiting.Enqueue(called);
            }
        }
    }

    /// <summary>What a method calls, closed over the type arguments that it was reached with.</summary>
    private static IEnumerable<MethodBase> Calls(MethodBase method)
    {
        // Abstract and external methods have no body and so give no calls.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner
            ? owner.GetGenericArguments()
            : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // There is no fixed step: each turn moves past one opcode and then its operand. A wrong
        // size would make operand bytes read as opcodes.
        for (var at = 0; at < code.Length; )
        {
            var opCode =
                code[at] == OpCodes.Prefix1.Value
                    ? opCodes[(short)(0xFE00 | code[at + 1])]
                    : opCodes[code[at]];
            at += opCode.Size;
            // This operand type also covers constructors and methods loaded for a delegate, not
            // just plain calls.
            if (opCode.OperandType == OperandType.InlineMethod)
                yield return method.Module.ResolveMethod(
                    BitConverter.ToInt32(code, at),
                    typeArguments,
                    methodArguments
                )!;
            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    /// <summary>
    /// A switch holds a count and then four bytes for each target, so three targets take 4 + 12 =
    /// 16 bytes. Tokens, long branches and single-precision numbers fall to the default of four.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] code, int at) =>
        type switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
            _ => 4,
        };
}
