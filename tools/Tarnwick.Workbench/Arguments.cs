/*
 * Sorts a command line into words and named options, then turns option text into checked values on
 * demand. The constructor does the sorting once; a command calls Allow to refuse options it does
 * not know, and then reads the rest. Unusable input throws a WorkbenchException, which Program
 * turns into one line and exit code 1.
 */
using System.Globalization;

namespace Tarnwick.Workbench;

/// <summary>A command line: words, and options that begin with two dashes.</summary>
internal sealed class Arguments
{
    /// <summary>
    /// These take no value. Any other option consumes the argument after it, so a new flag must be
    /// listed here.
    /// </summary>
    private static readonly string[] Flags = ["marks", "json"];

    private readonly Dictionary<string, string> options = [];

    public Arguments(string[] args)
    {
        List<string> words = [];
        for (int i = 0; i < args.Length; i++)
        {
            if (args[i] is ['-', '-', .. var name])
            {
                // The increment steps over the value, so that it is not also read as a word. Past
                // the end ElementAtOrDefault gives null, hence the error. A repeated option keeps
                // its last value.
                options[name] = Flags.Contains(name) ? "" : args.ElementAtOrDefault(++i) ?? throw new WorkbenchException($"--{name} needs a value");
            }
            else
            {
                words.Add(args[i]);
            }
        }

        Words = [.. words];
    }

    public string[] Words { get; }
    public string Output => options.GetValueOrDefault("out") ?? throw new WorkbenchException("--out is missing");

    public static float Number(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) && float.IsFinite(number) ? number : throw new WorkbenchException($"'{text}' is not a number");

    /// <summary>
    /// TryParse also accepts digits, so "999" could become a value without a name; IsDefined
    /// refuses it.
    /// </summary>
    public static T Named<T>(string name) where T : struct, Enum =>
        Enum.TryParse(name, ignoreCase: true, out T value) && Enum.IsDefined(value) ? value : throw new WorkbenchException($"there is no {typeof(T).Name} '{name}'");

    public bool Has(string flag) => options.ContainsKey(flag);

    public string? Optional(string name) => options.GetValueOrDefault(name);

    /// <summary>
    /// Null if the option was not given. The cast drops a fraction: "2.9" gives 2.
    /// </summary>
    public int? OptionalNumber(string name) => Optional(name) is { } text ? (int)Number(text) : null;

    /// <summary>
    /// Call this only once a command has matched, since the message needs Words[0].
    /// </summary>
    public void Allow(params string[] names)
    {
        if (options.Keys.Except(names).FirstOrDefault() is { } unknown)
        {
            throw new WorkbenchException($"--{unknown} is not an option of {Words[0]}");
        }
    }

    /// <summary>
    /// "1280x720" splits into 1280 and 720. "0x0" fails the range and "1x2x3" the pattern, while
    /// "axb" already fails in Number.
    /// </summary>
    public SimulationOptions ToOptions() => new()
    {
        Seed = (int)Number(options.GetValueOrDefault("seed", "0")),
        DisplaySize = options.GetValueOrDefault("size", "1280x720").Split('x').Select(Number).ToArray() is [>= 16 and <= 8192, >= 16 and <= 8192] size
            ? new Vector2(size[0], size[1])
            : throw new WorkbenchException("--size is WIDTHxHEIGHT, each from 16 to 8192"),
        Language = options.GetValueOrDefault("language", "English") is var language && LangScript.LanguagesReferenceNames.Contains(language)
            ? language
            : throw new WorkbenchException($"there is no language '{language}'"),
        Echo = Console.WriteLine,
    };
}
