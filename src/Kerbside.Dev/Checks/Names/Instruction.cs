using System.Reflection;
using System.Reflection.Emit;

namespace Kerbside.Dev.Checks;

/// <summary>One instruction of a method's intermediate code.</summary>
/// <param name="Name">Up to its first dot: "ldarg" for "ldarg.1" and "ldarg.s" alike.</param>
/// <param name="Operand">A token, the index of an argument or a local, or the offset that a branch leads to.</param>
public readonly record struct Instruction(int Offset, OpCode Code, string Name, int Operand)
{
    private const byte TwoBytePrefix = 0xFE;

    private static readonly Dictionary<short, OpCode> Codes =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    public bool IsBranch => Code.OperandType is OperandType.InlineBrTarget or OperandType.ShortInlineBrTarget;

    /// <summary>How many values it takes from the stack. Calls and returns are not covered.</summary>
    public int Pops => Count(Code.StackBehaviourPop);

    public int Pushes => Count(Code.StackBehaviourPush);

    public static IEnumerable<Instruction> Read(MethodBase method)
    {
        byte[] bytes = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (int offset = 0; offset < bytes.Length;)
        {
            OpCode code = Codes[bytes[offset] == TwoBytePrefix ? (short)(TwoBytePrefix << 8 | bytes[offset + 1]) : bytes[offset]];
            int at = offset + code.Size, next = at + OperandSize(code.OperandType, bytes, at);
            int operand = code.OperandType switch
            {
                OperandType.InlineNone => code.Name![^1] - '0',
                OperandType.ShortInlineBrTarget => next + (sbyte)bytes[at],
                OperandType.InlineBrTarget => next + BitConverter.ToInt32(bytes, at),
                OperandType.ShortInlineVar or OperandType.ShortInlineI => bytes[at],
                OperandType.InlineVar => BitConverter.ToUInt16(bytes, at),
                _ => BitConverter.ToInt32(bytes, at),
            };
            yield return new Instruction(offset, code, code.Name!.Split('.')[0], operand);
            offset = next;
        }
    }

    private static int OperandSize(OperandType type, byte[] bytes, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineVar or OperandType.ShortInlineI => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(bytes, at),
        _ => 4,
    };

    /// <summary>The members are named after what they move: "Popref_popi_pop1" takes three values.</summary>
    private static int Count(StackBehaviour behaviour) =>
        behaviour is StackBehaviour.Pop0 or StackBehaviour.Push0 ? 0 : behaviour.ToString().Split('_').Length;
}
