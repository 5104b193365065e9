using System.Reflection;
using System.Reflection.Emit;

namespace Lanternhold.Engine;

/// <summary>Reads the instructions of a compiled method, for code that looks at what the game's methods call and make.</summary>
public static class Instructions
{
    private static readonly OpCode[] OneByte = new OpCode[256];
    private static readonly OpCode[] TwoByte = new OpCode[256];

    static Instructions()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            (value < 0x100 ? OneByte : TwoByte)[value & 0xff] = code;
        }
    }

    /// <summary>
    /// Each instruction of the method's body, with the token it names if it names one (a method, a field or a type), or 0;
    /// none for a method without a body.
    /// </summary>
    public static IEnumerable<(OpCode Op, int Token)> Of(MethodBase method)
    {
        byte[]? code;
        try
        {
            code = method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception fault) when (fault is InvalidOperationException or NotSupportedException or BadImageFormatException)
        {
            yield break;
        }

        for (var at = 0; code is not null && at < code.Length;)
        {
            var op = code[at] == 0xfe ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            var namesOne = op.OperandType is OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType
                or OperandType.InlineField;
            yield return (op, namesOne ? BitConverter.ToInt32(code, at) : 0);
            at += OperandSize(op, code, at);
        }
    }

    private static int OperandSize(OpCode op, byte[] code, int at) => op.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
