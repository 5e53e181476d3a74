using System.Reflection;

namespace Tarnwick.Workbench;

// What the rules handle, as far as it can be known without running them.
internal sealed partial class RuleFlow
{
    private abstract record Value;

    private sealed record Opaque : Value
    {
        public static readonly Opaque Value = new();
    }

    private sealed record Null : Value
    {
        public static readonly Null Value = new();
    }

    /// <summary>The object whose rules are followed.</summary>
    private sealed record Self : Value
    {
        public static readonly Self Value = new();
    }

    /// <param name="Loose">Read from a table that many places fill, so that it is only one of the texts that may be meant here.</param>
    private sealed record Text(string Pattern, bool Loose = false) : Value;

    private sealed record ClipOf(string Pattern, bool Loose = false) : Value;

    private sealed record PartOf(string Pattern, bool Loose = false) : Value;

    /// <summary>The name of a sequence of the clip, as the clip reports it when the sequence starts or ends.</summary>
    private sealed record SequenceOf(string Clip, bool Loose = false) : Value;

    /// <summary>The clip's signal of starts or ends, whose handlers are handed the clip.</summary>
    private sealed record SignalOf(string Clip) : Value;

    /// <summary>A method made into a delegate, with the object that it is called on: the room itself, a closure, or another.</summary>
    private sealed record Handler(MethodInfo Method, bool OnSelf, Made? Closure) : Value
    {
        public Values Target => OnSelf ? [Self.Value] : Closure is { } closure ? [closure] : Unknown;
    }

    /// <summary>An object that the rules made: a closure's or an array's, told apart by the call and place that made it.</summary>
    private sealed record Made(string Where, bool Loose = false) : Value;

    /// <summary>The address of a local of the evaluation that made it.</summary>
    private sealed record LocalAddress(int Slot, string Frame) : Value;

    private sealed class Values : HashSet<Value>
    {
    }

    /// <summary>The stack and the locals at a place in a method.</summary>
    private sealed record Frame(List<Values> Stack, Values[] Locals, Values[] Arguments)
    {
        public Frame Copy() => new([.. Stack], [.. Locals], [.. Arguments]);

        /// <returns>Whether anything was added.</returns>
        public bool Take(Frame other)
        {
            bool grew = false;
            for (int i = 0; i < Math.Min(Stack.Count, other.Stack.Count); i++)
            {
                var mine = Stack[i];
                grew |= Grow(ref mine, other.Stack[i]);
                Stack[i] = mine;
            }

            for (int i = 0; i < Locals.Length; i++)
            {
                grew |= Grow(ref Locals[i], other.Locals[i]);
            }

            for (int i = 0; i < Arguments.Length; i++)
            {
                grew |= Grow(ref Arguments[i], other.Arguments[i]);
            }

            return grew;
        }

        private static bool Grow(ref Values mine, Values theirs)
        {
            var both = Union(mine, theirs);
            bool grew = both.Count != mine.Count || !ReferenceEquals(both, mine) && !both.SetEquals(mine);
            mine = both;
            return grew;
        }
    }
}
