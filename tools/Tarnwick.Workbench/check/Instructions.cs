using System.Reflection;
using System.Reflection.Emit;

namespace Tarnwick.Workbench;

/// <summary>One instruction of a compiled method: where it is, what it does, its operand, and where it may go next.</summary>
internal sealed record Instruction(int Offset, OpCode Op, long Operand, int Next, int[] Targets)
{
    private static readonly Dictionary<short, OpCode> OpCodeByValue = typeof(OpCodes).GetFields().Select(f => (OpCode)f.GetValue(null)!).ToDictionary(op => op.Value);

    /// <summary>The instruction ends its path: control does not fall through to the next one.</summary>
    public bool EndsPath => Op.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw;

    /// <summary>The instructions of a method's body, in order.</summary>
    public static IReadOnlyList<Instruction> Of(MethodBase method)
    {
        byte[] code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        List<Instruction> all = [];
        for (int at = 0; at < code.Length;)
        {
            int start = at;
            var op = OpCodeByValue[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += op.Size;
            (long operand, int size) = op.OperandType switch
            {
                OperandType.InlineNone => (0L, 0),
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI => ((sbyte)code[at], 1),
                OperandType.ShortInlineVar => (code[at], 1),
                OperandType.InlineVar => (BitConverter.ToUInt16(code, at), 2),
                OperandType.InlineI8 or OperandType.InlineR => (BitConverter.ToInt64(code, at), 8),
                OperandType.InlineSwitch => (BitConverter.ToInt32(code, at), 4 + (4 * BitConverter.ToInt32(code, at))),
                _ => (BitConverter.ToInt32(code, at), 4),
            };
            int next = at + size;
            int[] targets = op.OperandType switch
            {
                OperandType.ShortInlineBrTarget or OperandType.InlineBrTarget => [next + (int)operand],
                OperandType.InlineSwitch => [.. Enumerable.Range(0, (int)operand).Select(i => next + BitConverter.ToInt32(code, at + 4 + (4 * i)))],
                _ => [],
            };
            all.Add(new Instruction(start, op, operand, next, targets));
            at = next;
        }

        return all;
    }

    /// <summary>The text that an ldstr loads.</summary>
    public string String(MethodBase method) => method.Module.ResolveString((int)Operand);

    public MethodBase Method(MethodBase method) => method.Module.ResolveMethod((int)Operand, GenericsOf(method.DeclaringType), method.IsGenericMethod ? method.GetGenericArguments() : null)!;

    public FieldInfo Field(MethodBase method) => method.Module.ResolveField((int)Operand, GenericsOf(method.DeclaringType), method.IsGenericMethod ? method.GetGenericArguments() : null)!;

    /// <summary>The number of a local or an argument that the instruction names, in its operand or in its own code.</summary>
    public int Slot => Op.OperandType is OperandType.ShortInlineVar or OperandType.InlineVar ? (int)Operand : Op.Name![^1] - '0';

    private static Type[]? GenericsOf(Type? type) => type is { IsGenericType: true } ? type.GetGenericArguments() : null;
}
