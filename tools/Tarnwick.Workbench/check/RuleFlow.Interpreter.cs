/*
 * Runs one method's IL over sets of possible values instead of real ones, and yields the union of
 * what its returns may give. Run walks the instructions from first to last, keeps a joined frame
 * for each place that a jump or handler reaches, and repeats while jumps backwards still add
 * something. For each instruction Branching picks the ways that remain open, then Step changes the
 * frame. Load, Store and Elements use tables on the RuleFlow, so what one evaluation stores is
 * there for others to read.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tarnwick.Workbench;

internal sealed partial class RuleFlow
{
    /// <summary>One evaluation of one method.</summary>
    private sealed partial class Interpreter(RuleFlow flow, MethodBase method, Values[] arguments, int depth)
    {
        /// <summary>
        /// Passes stop here even if sets still grow. A do loop holding a = b; b = c; c = "x" needs
        /// three passes to bring the text to a, and a fourth to see that nothing grows.
        /// </summary>
        private const int MostPasses = 8;

        /// <summary>
        /// Joined frames by offset, kept from pass to pass, so that values carried back by a loop
        /// are there when the next pass reaches its start.
        /// </summary>
        private readonly Dictionary<int, Frame> at = [];
        /// <summary>
        /// Key sorts the values, so equal sets give equal text. Made and LocalAddress carry it,
        /// which keeps apart what calls with different arguments make.
        /// </summary>
        private readonly string where = $"{method.MetadataToken}({string.Join(';', arguments.Select(Key))})";
        private Values result = [];
        private Frame? current;

        public Values Run()
        {
            var code = Instruction.Of(method);
            var body = method.GetMethodBody();
            if (body is null || code.Count == 0)
            {
                return Unknown;
            }

            // Locals begin as empty sets, not Unknown, so that joins hold only what was stored.
            // The arguments are copied, so that starg does not change the caller's array.
            var start = new Frame([], [.. body.LocalVariables.Select(_ => new Values())], [.. arguments]);
            foreach (var clause in body.ExceptionHandlingClauses)
            {
                bool catches = clause.Flags is ExceptionHandlingClauseOptions.Clause or ExceptionHandlingClauseOptions.Filter;
                // No branch leads into a handler, so without a frame put here its code would be
                // passed over as unreached. Catch and filter handlers start with the exception on
                // the stack, finally and fault handlers with nothing.
                at[clause.HandlerOffset] = Empty(start, catches);
                if (clause.Flags == ExceptionHandlingClauseOptions.Filter)
                {
                    at[clause.FilterOffset] = Empty(start, withException: true);
                }
            }

            for (int pass = 0, grew = 1; pass < MostPasses && grew > 0; pass++)
            {
                grew = 0;
                Frame? frame = start.Copy();
                foreach (var instruction in code)
                {
                    if (at.TryGetValue(instruction.Offset, out var joined))
                    {
                        if (frame is not null)
                        {
                            joined.Take(frame);
                        }

                        // Step changes a frame's stack and locals in place, so it works on a copy
                        // and the joined frame stays as it was at this place.
                        frame = joined.Copy();
                    }

                    // Nothing known reaches it yet: a loop's body, before its condition has branched back to it, or code after a branch never taken.
                    if (frame is null)
                    {
                        continue;
                    }

                    // This has to come before Step, which pops the condition that Branching looks
                    // at.
                    var (jumps, fallsThrough) = Branching(instruction, frame);
                    Step(instruction, frame);
                    foreach (int target in jumps ? instruction.Targets : [])
                    {
                        // In IL, leave empties the evaluation stack but keeps the locals.
                        var leaving = instruction.Op == OpCodes.Leave || instruction.Op == OpCodes.Leave_S ? Empty(frame, withException: false) : frame;
                        if (!at.TryGetValue(target, out var there))
                        {
                            at[target] = leaving.Copy();
                            // A later target is still to come in this pass, so only jumps
                            // backwards call for another: from 40 to 10 counts, from 10 to 40 does
                            // not.
                            grew += target <= instruction.Offset ? 1 : 0;
                        }
                        else if (there.Take(leaving) && target <= instruction.Offset)
                        {
                            grew++;
                        }
                    }

                    frame = instruction.EndsPath || !fallsThrough ? null : frame;
                }
            }

            return result;
        }

        /// <summary>A test of a value that is only ever null goes one way: so a handler that is not given is never called.</summary>
        private static (bool Jumps, bool FallsThrough) Branching(Instruction instruction, Frame frame)
        {
            // An empty set says nothing and does not count as null. A set of Null alone goes one
            // way; Null together with a Text goes both.
            bool isNull = frame.Stack.Count > 0 && frame.Stack[^1] is { Count: > 0 } top && top.All(v => v is Null);
            return instruction.Op.Name switch
            {
                "brtrue" or "brtrue.s" when isNull => (false, true),
                "brfalse" or "brfalse.s" when isNull => (true, false),
                _ => (true, true),
            };
        }

        private static Frame Empty(Frame like, bool withException) => new(withException ? [Unknown] : [], [.. like.Locals], [.. like.Arguments]);

        private void Step(Instruction instruction, Frame frame)
        {
            current = frame;
            var op = instruction.Op;
            var stack = frame.Stack;
            Values Pop()
            {
                if (stack.Count == 0)
                {
                    return Unknown;
                }

                var top = stack[^1];
                stack.RemoveAt(stack.Count - 1);
                return top;
            }

            void Push(Values values) => stack.Add(values);

            switch (op.Name!)
            {
                case "ldstr":
                    Push([new Text(instruction.String(method))]);
                    return;
                case "ldnull":
                    Push([Null.Value]);
                    return;
                // These stand before the shorter prefixes, since "ldarga" also starts with
                // "ldarg". They break to the counting loops below, which take off any owner and
                // push Unknown for the address.
                case var name when name.StartsWith("ldarga", StringComparison.Ordinal) || name.StartsWith("ldflda", StringComparison.Ordinal) || name == "ldsflda":
                    break;
                case var name when name.StartsWith("ldarg", StringComparison.Ordinal):
                    Push(frame.Arguments.ElementAtOrDefault(instruction.Slot) ?? Unknown);
                    return;
                case var name when name.StartsWith("starg", StringComparison.Ordinal):
                    frame.Arguments[instruction.Slot] = Pop();
                    return;
                case var name when name.StartsWith("ldloca", StringComparison.Ordinal):
                    Push([new LocalAddress(instruction.Slot, where)]);
                    return;
                case var name when name.StartsWith("ldloc", StringComparison.Ordinal):
                    Push(frame.Locals[instruction.Slot]);
                    return;
                case var name when name.StartsWith("stloc", StringComparison.Ordinal):
                    frame.Locals[instruction.Slot] = Pop();
                    return;
                case "dup":
                    var top = Pop();
                    Push(top);
                    Push(top);
                    return;
                case "ldfld" or "ldsfld":
                    Push(Load(instruction.Field(method), op.Name == "ldfld" ? Pop() : []));
                    return;
                case "stfld" or "stsfld":
                    // The value lies above its owner on the stack, so it is popped first.
                    var stored = Pop();
                    Store(instruction.Field(method), op.Name == "stfld" ? Pop() : [], stored);
                    return;
                case "ldftn" or "ldvirtftn":
                    var owner = op.Name == "ldvirtftn" ? Pop() : [];
                    Push([new Handler((MethodInfo)instruction.Method(method), owner.Contains(Self.Value), null)]);
                    return;
                case "newarr":
                    Pop();
                    // The place names the array, not the moment: a newarr in a loop gives the same
                    // Made on each round and pass, so the sets can settle.
                    Push([new Made($"{where}@{instruction.Offset}")]);
                    return;
                case "stelem.ref" or "stelem":
                    // Popped in the order value, index, array. The index is dropped and elements
                    // share one set: after "fan" is stored at 0 and "sway" at 1, reading either
                    // index gives both.
                    var element = Pop();
                    Pop();
                    foreach (var array in Pop().OfType<Made>())
                    {
                        flow.arrays[array.Where] = Union(flow.arrays.GetValueOrDefault(array.Where, []), element);
                    }

                    return;
                case "ldelem.ref" or "ldelem":
                    Pop();
                    Push(Elements(Pop()));
                    return;
                // The value stays on the stack as it is, so a text is still known after a cast or
                // boxing.
                case "castclass" or "isinst" or "box" or "unbox.any":
                    return;
                case "call" or "callvirt" or "newobj":
                    Call(instruction.Method(method), op.Name!, Pop, Push);
                    return;
                case "ret":
                    if (method is MethodInfo { ReturnType: var type } && type != typeof(void))
                    {
                        // Each return that is reached adds to the result, so a method returning
                        // "a" on one branch and "b" on another gives both.
                        result = Union(result, Pop());
                    }

                    return;
            }

            // For opcodes not followed above only the stack's height is kept right: add takes two
            // values and leaves one Unknown.
            for (int n = Pops(op); n > 0; n--)
            {
                Pop();
            }

            for (int n = Pushes(op); n > 0; n--)
            {
                Push(Unknown);
            }
        }

        private Values Load(FieldInfo field, Values owner)
        {
            // Iterators and closures keep the object they belong to in this field, so it is taken
            // as Self whatever the owner is.
            if (field.Name == "<>4__this")
            {
                return [Self.Value];
            }

            // What was stored through these very objects is enough only if every owner is a Made.
            // Otherwise it is joined below with what any object's field of that kind was given.
            var made = owner.OfType<Made>().ToList();
            Values precise = [.. made.SelectMany(o => flow.closureFields.GetValueOrDefault((o.Where, field), []))];
            precise = made.Exists(o => o.Loose) ? Loosen(precise) : precise;
            if (precise.Count > 0 && owner.All(o => o is Made))
            {
                return precise;
            }

            // A table of another class is filled by its static constructor, which is followed the first time that it is read.
            if (field.IsStatic && field.DeclaringType is { TypeInitializer: { } filling } && flow.filled.Add(filling))
            {
                flow.Evaluate(filling, [], depth + 1);
            }

            var all = flow.fields.GetValueOrDefault(field, Unknown);
            // Only fields declared by the followed class or its rule bases keep their values firm;
            // others come back Loose.
            return Union(precise, flow.Chain(flow.context).Contains(field.DeclaringType) ? all : Loosen(all));
        }

        private static Values Loosen(Values values) =>
        [
            .. values.Select(v => v switch
            {
                Text t => t with { Loose = true },
                ClipOf c => c with { Loose = true },
                SequenceOf s => s with { Loose = true },
                Made m => m with { Loose = true },
                _ => v,
            }),
        ];

        /// <summary>
        /// Stores add and never replace: "a" and then "b" leaves both. Each goes under the field as
        /// a whole and under each Made owner, the two tables that Load reads.
        /// </summary>
        private void Store(FieldInfo field, Values owner, Values value)
        {
            flow.fields[field] = Union(flow.fields.GetValueOrDefault(field, []), value);
            foreach (var made in owner.OfType<Made>())
            {
                flow.closureFields[(made.Where, field)] = Union(flow.closureFields.GetValueOrDefault((made.Where, field), []), value);
            }
        }

        /// <summary>
        /// A made array with no store seen yet gives Unknown, and a Loose one passes its looseness
        /// on to its elements.
        /// </summary>
        private Values Elements(Values arrays) => arrays.OfType<Made>().Aggregate(new Values(), (all, array) => Union(all, array.Loose ? Loosen(flow.arrays.GetValueOrDefault(array.Where, Unknown)) : flow.arrays.GetValueOrDefault(array.Where, Unknown)));

        /// <summary>
        /// Varpop counts as 0 because call, callvirt, newobj and ret are dealt with in Step before
        /// the count is used. The last case is for opcodes with three operands, such as cpblk.
        /// </summary>
        private static int Pops(OpCode op) => op.StackBehaviourPop switch
        {
            StackBehaviour.Pop0 or StackBehaviour.Varpop => 0,
            StackBehaviour.Pop1 or StackBehaviour.Popi or StackBehaviour.Popref => 1,
            StackBehaviour.Pop1_pop1 or StackBehaviour.Popi_pop1 or StackBehaviour.Popi_popi or StackBehaviour.Popi_popi8 or StackBehaviour.Popi_popr4
                or StackBehaviour.Popi_popr8 or StackBehaviour.Popref_pop1 or StackBehaviour.Popref_popi => 2,
            _ => 3,
        };

        private static int Pushes(OpCode op) => op.StackBehaviourPush switch
        {
            StackBehaviour.Push0 => 0,
            StackBehaviour.Push1_push1 => 2,
            _ => 1,
        };
    }
}
