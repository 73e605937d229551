using System.Reflection;
using System.Reflection.Emit;

namespace Tessivar.Engine;

/// <summary>Reads from a method's IL the methods that it calls, constructs or makes delegates of.</summary>
internal static class CalledMethods
{
    private const byte TwoByteOpCodes = 0xFE;

    private static readonly OpCode?[] OneByte = new OpCode?[256];
    private static readonly OpCode?[] TwoByte = new OpCode?[256];

    static CalledMethods()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            if (code.Size == 1)
                OneByte[(byte)code.Value] = code;
            else
                TwoByte[(byte)code.Value] = code;
        }
    }

    /// <summary>
    /// The methods named by <paramref name="method"/>'s IL, with its own type's and its own generic arguments put in: on a
    /// closed instantiation they come back closed. A token that cannot be resolved, as of an assembly that is not there, is passed over.
    /// </summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        byte[]? il = IlOf(method);
        if (il == null)
            yield break;
        Type[]? typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        Type[]? methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (int at = 0; at < il.Length;)
        {
            OpCode? code = il[at] == TwoByteOpCodes && at + 1 < il.Length ? TwoByte[il[++at]] : OneByte[il[at]];
            at++;
            if (code is not { } known)
                yield break;
            if (known.OperandType == OperandType.InlineMethod && at + sizeof(int) <= il.Length
                && Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } called)
                yield return called;
            at += OperandSize(known.OperandType, il, at);
        }
    }

    private static byte[]? IlOf(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception error) when (error is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception error) when (error is ArgumentException or TypeLoadException or FileNotFoundException or BadImageFormatException
                                          or MissingMemberException or NotSupportedException)
        {
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => SwitchSize(il, at),
        _ => 4,
    };

    // A switch's operand is its count of targets and then the targets; one that would run past the end ends the reading.
    private static int SwitchSize(byte[] il, int at)
    {
        long targets = at + sizeof(int) <= il.Length ? BitConverter.ToInt32(il, at) : -1;
        return targets < 0 || at + sizeof(int) * (1 + targets) > il.Length ? il.Length - at : sizeof(int) * (1 + (int)targets);
    }
}
