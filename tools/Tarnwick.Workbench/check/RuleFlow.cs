using System.Reflection;

namespace Tarnwick.Workbench;

/// <summary>
/// Follows the compiled rules of a room, without running them, to every sequence that they play, loop, show or wait for,
/// and on which clip. Values are followed through locals, fields, arguments, branches, helpers and handlers; a name put
/// together at run time becomes a pattern, with '*' for each part that is not known until then.
/// </summary>
internal sealed partial class RuleFlow
{
    /// <summary>A sequence named on a clip: played (or looped, shown, set), or only waited for or compared with.</summary>
    /// <param name="Loose">The clip or the name is one of those that some table of the rules holds, not known to go together.</param>
    /// <param name="Beat">The beat of the sequence that the rules wait for, if they wait for one.</param>
    public sealed record Use(string Clip, string Sequence, bool Plays, string Where, bool Loose = false, string? Beat = null);

    public const char Anything = '*';

    private const int MostValues = 400;
    private const int MostTexts = 64;
    private const int LongestText = 96;
    private const int DeepestCall = 10;
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly Assembly Game = typeof(GameScript).Assembly;
    private static readonly Values Unknown = [Opaque.Value];

    private readonly Type context;
    private readonly Dictionary<FieldInfo, Values> fields = [];
    private readonly Dictionary<(string Owner, FieldInfo Field), Values> closureFields = [];
    private readonly Dictionary<string, Values> arrays = [];
    private readonly Dictionary<string, Values> returns = [];
    private readonly HashSet<string> underWay = [];
    private readonly HashSet<ConstructorInfo> filled = [];
    private readonly HashSet<Use> uses = [];
    private readonly HashSet<Type> helpers = [];

    private RuleFlow(Type context) => this.context = context;

    /// <summary>The game's rules, and those of the class that is followed, wherever it is.</summary>
    private bool IsRules(Type type) => type.Assembly == Game || type.Assembly == context.Assembly;

    /// <summary>What the rules of this class do with clips, and those of the scripts that they put on objects.</summary>
    public static IReadOnlyCollection<Use> Of(Type rules)
    {
        HashSet<Use> all = [];
        HashSet<Type> done = [];
        Queue<Type> waiting = new([rules]);
        while (waiting.TryDequeue(out var type))
        {
            if (done.Add(type))
            {
                var flow = new RuleFlow(type);
                flow.Run();
                all.UnionWith(flow.uses);
                flow.helpers.ToList().ForEach(waiting.Enqueue);
            }
        }

        return all;
    }

    /// <summary>Whether a name matches a pattern of <see cref="Anything"/> and plain text.</summary>
    public static bool Matches(string pattern, string name)
    {
        if (!pattern.Contains(Anything))
        {
            return pattern == name;
        }

        string[] parts = pattern.Split(Anything);
        if (!name.StartsWith(parts[0], StringComparison.Ordinal) || !name.EndsWith(parts[^1], StringComparison.Ordinal) || name.Length < parts[0].Length + parts[^1].Length)
        {
            return false;
        }

        int at = parts[0].Length;
        foreach (string part in parts[1..^1])
        {
            int found = name.IndexOf(part, at, name.Length - parts[^1].Length - at, StringComparison.Ordinal);
            if (found < 0)
            {
                return false;
            }

            at = found + part.Length;
        }

        return true;
    }

    private void Run()
    {
        var chain = Chain(context).ToList();
        var roots = chain.SelectMany(t => t.GetMethods(Declared).Where(m => !m.IsAbstract).Concat<MethodBase>(t.GetConstructors(Declared)))
            .Concat(chain.SelectMany(t => t.GetNestedTypes(Declared)).Where(t => t.IsAssignableTo(typeof(System.Collections.IEnumerator))).SelectMany(t => t.GetMethods(Declared)))
            .ToList();

        // Twice, so that what the first pass stores in fields is known wherever they are read.
        for (int pass = 0; pass < 2; pass++)
        {
            returns.Clear();
            foreach (var method in roots)
            {
                Values self = method.IsStatic ? [] : method.DeclaringType!.IsAssignableFrom(context) ? [Self.Value] : Unknown;
                Evaluate(method, [.. method.IsStatic ? [] : new[] { self }, .. method.GetParameters().Select(_ => Unknown)], 0);
            }
        }
    }

    private IEnumerable<Type> Chain(Type type)
    {
        for (var t = type; t is not null && IsRules(t) && t != typeof(GameScript); t = t.BaseType)
        {
            yield return t;
        }
    }

    /// <summary>What the method returns when called with these arguments; the uses that it makes are kept on the way.</summary>
    private Values Evaluate(MethodBase method, Values[] arguments, int depth)
    {
        string key = $"{method.Module.Name}:{method.MetadataToken}({string.Join(';', arguments.Select(Key))})";
        if (returns.TryGetValue(key, out var known))
        {
            return known;
        }

        if (depth > DeepestCall || !underWay.Add(key))
        {
            return Unknown;
        }

        var result = new Interpreter(this, method, arguments, depth).Run();
        underWay.Remove(key);
        return returns[key] = result;
    }

    private static string Key(Values values) => string.Join(',', values.Select(v => v.ToString()).Order(StringComparer.Ordinal));

    private static Values Union(Values a, Values b)
    {
        if (a.IsSupersetOf(b))
        {
            return a;
        }

        Values both = [.. a, .. b];
        return both.Count > MostValues ? Unknown : both;
    }

    private static IEnumerable<string> Texts(Values values) => values.Select(v => v is Text text ? text.Pattern : $"{Anything}");

    /// <summary>The texts that all the parts may make together.</summary>
    private static Values Concat(IEnumerable<Values> parts)
    {
        IEnumerable<string> made = [""];
        foreach (var part in parts)
        {
            var texts = Texts(part).ToList();
            made = [.. made.SelectMany(start => texts.Select(end => Squeeze(start + end))).Distinct().Take(MostTexts + 1)];
        }

        var all = made.ToList();
        return all.Count > MostTexts || all.Exists(t => t.Length > LongestText) ? Unknown : [.. all.Select(t => (Value)new Text(t))];
    }

    private static string Squeeze(string pattern) => pattern.Replace($"{Anything}{Anything}", $"{Anything}", StringComparison.Ordinal);

    private void Record(Values clips, Values sequences, bool plays, MethodBase where, Values? beats = null)
    {
        foreach (var clip in clips.OfType<ClipOf>().Where(c => c.Pattern.Any(ch => ch != Anything)))
        {
            foreach (var sequence in sequences.OfType<Text>().Where(s => s.Pattern.Any(ch => ch != Anything)))
            {
                var use = new Use(clip.Pattern, sequence.Pattern, plays, $"{where.DeclaringType!.Name}.{where.Name}", clip.Loose || sequence.Loose);
                uses.UnionWith(beats is null ? [use] : beats.OfType<Text>().Select(beat => use with { Beat = beat.Pattern }));
            }
        }
    }
}
