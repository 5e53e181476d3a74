/*
 * Walks the compiled methods of a rules type and its nested types, gathers their string literals
 * and reports those that look like a name but are found in no content. Of checks a screen's rules
 * against that screen's names, OfSharedRules checks the shared ones against the names of all
 * productions, and both fall back on Common. Unknown does the filtering, and Literals reads the
 * instructions, leaving out strings that go to the library or the log.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Text.RegularExpressions;
using System.Xml.Linq;

namespace Tarnwick.Workbench;

/// <summary>
/// Reads the names that are written out in the compiled rules, and reports those that no content answers to.
/// A name that is put together at run time is not seen here; playing finds those.
/// </summary>
internal static partial class NameCheck
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>What any rule may name, whichever screen it runs on.</summary>
    private static readonly Lazy<HashSet<string>> Common = new(() =>
    [
        "BackgroundImage",
        "KickStart",
        .. Productions.All.OfType<Template>().SelectMany(NamesIn),
        .. Productions.SoundFolders.OfType<SoundFolder>().SelectMany(f => f.Sounds).Select(s => s.Name),
        .. PackagedPictures.Paths,
        .. XElement.Parse(new GameContent().FindText(LangScript.TextsPath)!).Descendants().Attributes("name").Select(a => a.Value),
        .. new[] { typeof(EventManagerScript), typeof(AnalyticsUtils), typeof(Achievements), typeof(ScreensManager), typeof(SceneTable), typeof(BirdGameTags) }
            .SelectMany(t => t.GetFields()).Where(f => f.IsLiteral).Select(f => f.GetRawConstantValue()).OfType<string>(),
        .. typeof(GameScript).Assembly.GetTypes().Where(t => t.IsEnum).SelectMany(Enum.GetNames),
    ]);

    public static IEnumerable<string> Of(Screen screen) => Unknown(screen.Rules, [.. NamesIn(screen)]);

    /// <summary>The rules of mini-games, pop-ups and shared room bases, against all content.</summary>
    public static IEnumerable<string> OfSharedRules()
    {
        HashSet<string> all = [.. Productions.All.SelectMany(NamesIn)];
        // Managers built directly on Singleton`1 are left out. Concrete screens are too, since Of
        // checks a screen's rules against its own names; abstract screen bases stay in.
        return typeof(GameScript).Assembly.GetTypes()
            .Where(t => t.IsAssignableTo(typeof(GameScript)) && t.BaseType is not { Name: "Singleton`1" } && t != typeof(ScreenBaseScript))
            .Where(t => t.IsAbstract || !t.IsAssignableTo(typeof(ScreenBaseScript)))
            .SelectMany(t => Unknown(t, all));
    }

    private static IEnumerable<string> NamesIn(Production production) =>
    [
        production.Name,
        .. production.Art.AndAllBelow().Select(n => n.Name),
        .. production.Clips.SelectMany(c => c.Sequences).Select(s => s.Name),
        .. production.StateNames,
        .. (production as Screen)?.Sounds.Select(s => s.Name) ?? [],
    ];

    private static IEnumerable<string> Unknown(Type type, HashSet<string> known)
    {
        // Sound constants are looked up even when they do not have the form of a name.
        var sounds = typeof(AudioManager).GetFields().Where(f => f.IsLiteral).Select(f => f.GetRawConstantValue());
        // Lambdas and iterators keep their code in nested types, so their strings are reached by
        // going down, and are reported under the nested type's name.
        return type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)).SelectMany(Literals)
            .Where(text => (LooksLikeAName().IsMatch(text) || sounds.Contains(text)) && !known.Contains(text) && !Common.Value.Contains(text))
            .Select(text => $"{type.Name} names '{text}', which is no object, sequence, state, sound, picture or text")
            .Concat(type.GetNestedTypes(Declared).SelectMany(nested => Unknown(nested, known)));
    }

    /// <summary>The method's strings, but for those that it next hands to the standard library or the log.</summary>
    private static IEnumerable<string> Literals(MethodBase method)
    {
        List<string> literals = [];
        // Strings loaded since the last call, which are the tail of the list. In Find("Door") the
        // call is the game's own and Door stays; in string.Concat("A", "B") pending is 2 and both
        // are removed. Equality is the exception, because a name that is compared with something
        // is still a name.
        int pending = 0;
        foreach (var instruction in Instruction.Of(method))
        {
            if (instruction.Op == OpCodes.Ldstr)
            {
                literals.Add(instruction.String(method));
                pending++;
            }
            else if (instruction.Op.FlowControl == FlowControl.Call && pending > 0)
            {
                var called = instruction.Method(method);
                bool isPlainText = called.DeclaringType == typeof(Log) || (called.DeclaringType!.Namespace?.StartsWith("System", StringComparison.Ordinal) == true && called.Name != "op_Equality");
                literals.RemoveRange(literals.Count - (isPlainText ? pending : 0), isPlainText ? pending : 0);
                pending = 0;
            }
        }

        return literals;
    }

    /// <summary>
    /// At least two characters, and no spaces, dots or hyphens: Door/Open passes, x and A door do
    /// not.
    /// </summary>
    [GeneratedRegex(@"^[A-Za-z][\w/]+$")]
    private static partial Regex LooksLikeAName();
}
