/*
 * Works out what a call in the rules does, without running it, on sets of possible values. Call
 * takes the arguments off the evaluation stack, asks Outcome for a result and puts one back.
 * Outcome sends constructors to Making, then tries OfText, OfClips and OfCollections in turn, and
 * otherwise follows the method if it belongs to the rules. Along the way flow.Record is told which
 * sequences are played or waited for, flow.helpers gathers the scripts put on objects, and
 * flow.arrays holds what collections may contain; these are shared through flow, while locals
 * belong to the current frame.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace Tarnwick.Workbench;

// The calls that the rules make: those of the game are followed, and those of the engine and the library that matter are told.
internal sealed partial class RuleFlow
{
    private sealed partial class Interpreter
    {
        private void Call(MethodBase called, string how, Func<Values> pop, Action<Values> push)
        {
            var parameters = called.GetParameters();
            // A constructor called by newobj is not static, yet finds no object on the stack, so
            // it has no receiver to pop.
            bool hasReceiver = !called.IsStatic && how != "newobj";
            var args = new Values[parameters.Length + (hasReceiver ? 1 : 0)];
            // The last argument lies on top, so the array fills from its end. For
            // player.Play("Open"), Open goes to args[1] and then the player to args[0].
            for (int i = args.Length - 1; i >= 0; i--)
            {
                args[i] = pop();
            }

            var value = Outcome(called, how, args);
            // The stack must stay in step with the code: a call that returns something pushes
            // exactly one entry, Unknown if need be, and a void call or a base constructor pushes
            // none.
            if (how == "newobj" || called is MethodInfo { ReturnType: var type } && type != typeof(void))
            {
                push(value ?? Unknown);
            }
        }

        /// <returns>What the call gives back, if anything is known of it.</returns>
        private Values? Outcome(MethodBase called, string how, Values[] args)
        {
            if (how == "newobj")
            {
                return Making(called, args);
            }

            // The first to return true ends the search even if told is null, which means that the
            // call is recognised but its result is not known.
            if (OfText(called, args, out var told) || OfClips(called, args, out told) || OfCollections(called, args, out told))
            {
                return told;
            }

            // Handlers handed to the engine are followed as if called at once, with nothing known of what they are given.
            foreach (var handler in args.SelectMany(a => a.OfType<Handler>()))
            {
                _ = Invoke(handler, handler.Method.GetParameters().Select(_ => Unknown));
            }

            var type = called.DeclaringType!;
            // Managers and abstract methods are not followed, nor is code outside the rules; the
            // null becomes Unknown in Call.
            return flow.IsRules(type) && !called.IsAbstract && !IsManager(type) ? flow.Evaluate(Resolve(called, how, args), args, depth + 1) : null;
        }

        private Values? Making(MethodBase called, Values[] args)
        {
            var type = called.DeclaringType!;
            if (type.IsAssignableTo(typeof(Delegate)))
            {
                // A delegate's constructor takes the target first and the method last, so the
                // target is joined to the handler here: the room itself, or the object that holds
                // the captured variables.
                var handlers = args[^1].OfType<Handler>().Select(h => h with { OnSelf = args[0].Contains(Self.Value), Closure = args[0].OfType<Made>().FirstOrDefault() }).ToList();
                // Followed once at creation with unknown arguments, so that the body counts even
                // if no call is seen to run it; a later call may follow it again with better ones.
                handlers.ForEach(h => _ = Invoke(h, h.Method.GetParameters().Select(_ => Unknown)));
                return [.. handlers];
            }

            if (type.IsGenericType && type.FullName!.StartsWith("System.ValueTuple", StringComparison.Ordinal))
            {
                // The arguments are part of the tuple's identity, so that rows made by the same
                // constructor in one place do not mix their items.
                Made tuple = new($"{where}@{called.MetadataToken}:{string.Join(';', args.Select(Key))}");
                foreach (var (item, value) in type.GetFields().Zip(args))
                {
                    Store(item, [tuple], value);
                }

                return [tuple];
            }

            if (type.Namespace == "System.Collections.Generic")
            {
                // Named by place and constructor alone: two lists made by the same constructor in
                // one place share their contents.
                return [new Made($"{where}@{called.MetadataToken}")];
            }

            if (!flow.IsRules(type) || IsManager(type) || type.IsAssignableTo(typeof(Component)))
            {
                return null;
            }

            // An object of the rules' own, a closure or a row of a table: what its constructor stores is kept with it.
            Values made = [new Made($"{where}@{called.MetadataToken}")];
            // A closure's fields are filled after it is made, so its constructor has nothing to
            // follow.
            if (!type.IsDefined(typeof(CompilerGeneratedAttribute)))
            {
                flow.Evaluate(called, [made, .. args], depth + 1);
            }

            return made;
        }

        /// <summary>Texts put together, compared, or made by a handler.</summary>
        private bool OfText(MethodBase called, Values[] args, out Values? told)
        {
            var type = called.DeclaringType!;
            string name = called.Name;
            told = null;
            if (type.IsAssignableTo(typeof(Delegate)) && name == "Invoke")
            {
                told = args[0].OfType<Handler>().Aggregate(new Values(), (all, h) => Union(all, Invoke(h, args[1..])));
                return true;
            }

            if (type == typeof(DefaultInterpolatedStringHandler))
            {
                told = Interpolate(name, args);
                return true;
            }

            if (type != typeof(string))
            {
                return false;
            }

            if (name == "Concat" && args.Length is >= 2 and <= 4 && called.GetParameters().All(p => p.ParameterType == typeof(string)))
            {
                told = Concat(args);
            }
            else if (name == "Format" && called.GetParameters().ToList().FindIndex(p => p.ParameterType == typeof(string)) is var format and >= 0)
            {
                // Each hole of the format is a part that is known only at run time.
                told = [.. args[format].OfType<Text>().Select(text => new Text(Squeeze(Regex.Replace(text.Pattern, @"\{[^}]*\}", $"{Anything}")), text.Loose))];
            }
            else if (name is "op_Equality" or "op_Inequality" or "Equals" && args.Length == 2)
            {
                // The sequence may stand on either side, and Compare looks for it on its first.
                Compare(args[0], args[1]);
                Compare(args[1], args[0]);
            }

            return true;
        }

        /// <summary>The clips and their sequences, and the scripts that the rules put on objects.</summary>
        private bool OfClips(MethodBase called, Values[] args, out Values? told)
        {
            var type = called.DeclaringType!;
            var generic = called is MethodInfo { IsGenericMethod: true } info ? info.GetGenericArguments()[0] : null;
            told = null;
            switch (called.Name)
            {
                case "Play" or "Loop" or "Show" or "SetSequence" when type == typeof(ClipPlayer) && args.Length > 1:
                    flow.Record(args[0], args[1], plays: true, method);
                    return true;
                case "get_CurrentSequence" or "get_EndedSequence" when type == typeof(ClipPlayer):
                    // The result stands for whatever the clip is showing. When it is compared with
                    // Open, Compare records that the rules wait for Open on that clip.
                    told = [.. args[0].OfType<ClipOf>().Select(c => new SequenceOf(c.Pattern, c.Loose))];
                    return true;
                case "get_Ended" or "get_Started" when type == typeof(ClipPlayer):
                    told = [.. args[0].OfType<ClipOf>().Select(c => new SignalOf(c.Pattern))];
                    return true;
                case "Add" or "AddOnce" when type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Signal<>):
                    foreach (var signal in args[0].OfType<SignalOf>())
                    {
                        // The handler gets the clip whose signal it is, so what it asks of its
                        // argument is tied to that clip.
                        args[1].OfType<Handler>().ToList().ForEach(h => _ = Invoke(h, [[new ClipOf(signal.Clip)]]));
                    }

                    return true;
                case "Add" when generic is not null && flow.IsRules(generic) && generic.IsAssignableTo(typeof(GameScript)):
                    flow.helpers.Add(generic);
                    return true;
                case "Get" when type == typeof(GameObject) && generic == typeof(ClipPlayer):
                    told = [.. args[0].OfType<PartOf>().Select(p => new ClipOf(p.Pattern, p.Loose))];
                    return true;
                case "Clip" when type == typeof(GameScript):
                // Must stay above the general Part below, which would take a ClipPlayer for a
                // plain object.
                case "Part" when type == typeof(GameScript) && generic == typeof(ClipPlayer):
                    told = [.. args[1].OfType<Text>().Select(t => new ClipOf(t.Pattern, t.Loose))];
                    return true;
                case "Part" when type == typeof(GameScript):
                case "Find" when type == typeof(World) || type == typeof(GameObject):
                    told = [.. args[1].OfType<Text>().Select(t => new PartOf(t.Pattern, t.Loose))];
                    return true;
                case "AtBeat" when type == typeof(GameScript):
                    flow.Record(args[1], args[2], plays: false, method, beats: args[3]);
                    args[4].OfType<Handler>().ToList().ForEach(h => _ = Invoke(h, []));
                    return true;
                case "OnSequenceEnd" when type == typeof(GameScript) && args.Length == 3:
                    flow.Record(args[0], args[1], plays: false, method);
                    args[2].OfType<Handler>().ToList().ForEach(h => _ = Invoke(h, []));
                    return true;
                case "OnSequenceEnd" when type == typeof(GameScript):
                    // No sequence is named here, so the handler gets one to compare: a test for
                    // Open inside it is recorded as a wait on this clip.
                    Values ends = [.. args[0].OfType<ClipOf>().Select(c => new SequenceOf(c.Pattern, c.Loose))];
                    args[1].OfType<Handler>().ToList().ForEach(h => _ = Invoke(h, [ends]));
                    return true;
                default:
                    return false;
            }
        }

        /// <summary>What goes into a collection of the rules' own may come out of it anywhere, as one of all that went in.</summary>
        private bool OfCollections(MethodBase called, Values[] args, out Values? told)
        {
            var type = called.DeclaringType!;
            told = null;
            if (type == typeof(Enumerable) && called.Name is "First" or "FirstOrDefault" or "Single" or "SingleOrDefault" or "Last" or "LastOrDefault" or "ElementAt" or "ElementAtOrDefault")
            {
                // The predicate is followed with all that the sequence may hold. Which element it
                // picks is not worked out, so the result covers them all.
                args.Skip(1).SelectMany(a => a.OfType<Handler>()).ToList().ForEach(h => _ = Invoke(h, [Elements(args[0])]));
                told = Loosen(Elements(args[0]));
                return true;
            }

            if (type == typeof(Array) && called.Name == "ForEach")
            {
                args[1].OfType<Handler>().ToList().ForEach(h => _ = Invoke(h, [Elements(args[0])]));
                return true;
            }

            // A collection's enumerator stands for the collection: what it gives is one of what went in.
            var receiver = args.Length > 0 ? Deref(args[0]) : [];
            if (type.Namespace != "System.Collections.Generic" || !receiver.Any(v => v is Made))
            {
                return false;
            }

            switch (called.Name)
            {
                case "GetEnumerator":
                    told = receiver;
                    return true;
                case "get_Current":
                    told = Loosen(Elements(receiver));
                    return true;
                case "Add" or "set_Item" or "TryAdd" or "Push" or "Enqueue":
                    foreach (var collection in receiver.OfType<Made>())
                    {
                        // Keys and values go into one heap, and nothing is taken out again:
                        // map["a"] = clip adds both a and the clip, and readers pick out the kind
                        // they need. Index and order are not kept.
                        flow.arrays[collection.Where] = args.Skip(1).Aggregate(flow.arrays.GetValueOrDefault(collection.Where, []), Union);
                    }

                    return true;
                case "get_Item" or "Pop" or "Dequeue" or "Peek":
                    told = Loosen(Elements(receiver));
                    return true;
                case "TryGetValue" or "TryPop" or "TryDequeue" or "TryPeek":
                    foreach (var slot in args[^1].OfType<LocalAddress>().Where(IsMine))
                    {
                        // The result comes back through an out argument, so it is written to the
                        // local whose address was passed; the bool stays unknown.
                        current!.Locals[slot.Slot] = Loosen(Elements(receiver));
                    }

                    return true;
                default:
                    return false;
            }
        }

        /// <summary>A value, or what the local holds whose address it is: a struct's methods are called on its address.</summary>
        private Values Deref(Values values) => values.Any(v => v is LocalAddress) ? [.. values.SelectMany(v => v is LocalAddress local ? IsMine(local) ? current!.Locals[local.Slot] : Unknown : [v])] : values;

        /// <summary>
        /// Slot numbers mean something in their own frame alone; an address handed over by a caller
        /// would hit an unrelated local here.
        /// </summary>
        private bool IsMine(LocalAddress local) => local.Frame == where;

        private static bool IsManager(Type type) => type.BaseType is { IsGenericType: true } b && b.GetGenericTypeDefinition().Name == "Singleton`1" || type == typeof(GameManager);

        /// <summary>A virtual call on the room goes to the room's own override.</summary>
        private MethodBase Resolve(MethodBase called, string how, Values[] args)
        {
            // A base call uses call and not callvirt, and must keep its target: sent to the
            // override, it would lead back to the method that made it.
            if (how != "callvirt" || !called.IsVirtual || !args[0].Contains(Self.Value) || called is not MethodInfo info)
            {
                return called;
            }

            var definition = info.GetBaseDefinition();
            return flow.Chain(flow.context).SelectMany(t => t.GetMethods(Declared)).FirstOrDefault(m => m.GetBaseDefinition() == definition && !m.IsAbstract) ?? called;
        }

        private Values Invoke(Handler handler, IEnumerable<Values> given)
        {
            var method = handler.Method;
            // An instance method expects its target as argument 0, before the given ones; a static
            // one has no such place.
            return flow.Evaluate(method, [.. method.IsStatic ? [] : new[] { handler.Target }, .. given], depth + 1);
        }

        private void Compare(Values names, Values texts)
        {
            // Nothing is recorded unless the first side holds a clip's sequence, so ordinary
            // comparisons of text leave no trace.
            foreach (var clip in names.OfType<SequenceOf>())
            {
                flow.Record([new ClipOf(clip.Clip, clip.Loose)], [.. texts.OfType<Text>()], plays: false, method);
            }
        }

        /// <summary>An interpolated string is built in a local, which the rules reach by its address.</summary>
        private Values? Interpolate(string name, Values[] args)
        {
            var handler = args[0].OfType<LocalAddress>().FirstOrDefault(IsMine);
            if (handler is null)
            {
                return null;
            }

            // Taken by reference, so that the assignments below change the local itself and the
            // next append finds them. $"Door{n}" starts as an empty text, becomes Door and then
            // gains what n may be.
            ref var built = ref current!.Locals[handler.Slot];
            switch (name)
            {
                case ".ctor":
                    built = [new Text("")];
                    return null;
                case "AppendLiteral" or "AppendFormatted":
                    built = Concat([built, args[1]]);
                    return null;
                case "ToStringAndClear":
                    return built;
                default:
                    return null;
            }
        }
    }
}
