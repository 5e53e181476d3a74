using System.Text.RegularExpressions;

namespace Tarnwick.Content;

/// <summary>A note, timed in bars. With no instrument it is a drum.</summary>
internal readonly record struct Note(Instrument? Instrument, int Key, float Start, float Length, float Level);

/// <summary>
/// Some bars of music over chords. In every line "|" ends a bar, and the words of a bar share its time evenly:
/// "-" holds the note before, "." is a rest, and "+" joins notes that sound together. A line that is shorter than the chords repeats.
/// </summary>
/// <param name="chords">Such as "C | Am | Dm7 G7".</param>
public sealed partial class Section(string chords)
{
    private const int LowestBassKey = 33;
    private const int LowestChordKey = 55;

    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["dim"] = [0, 3, 6],
        ["m7b5"] = [0, 3, 6, 10],
        ["aug"] = [0, 4, 8],
        ["sus"] = [0, 5, 7],
    };

    private readonly string[][] harmony = Parse(chords);

    public int Bars => harmony.Length;

    internal List<Note> Notes { get; } = [];

    /// <summary>Notes by name, such as "c4 . e4 g4 | bb4 - f#4 -". Middle C is c4.</summary>
    public Section Melody(Instrument instrument, string notes, float level = 1, int transpose = 0) => Line(instrument, notes, level, (word, _) =>
        NoteName().Match(word) is { Success: true } name && int.TryParse(name.Groups[2].Value, out int octave)
            ? [PitchClass(name.Groups[1].Value) + (12 * (octave + 1)) + transpose]
            : throw new FormatException($"'{word}' is not a note"));

    /// <summary>Low notes of the chord of the moment: 1, 3, 5, 7 and 8; "v" is the fifth below, and ">" leads into the next bar.</summary>
    public Section Bass(Instrument instrument, string pattern, float level = 0.9f) => Line(instrument, pattern, level, (word, time) => Degree(word, time, LowestBassKey));

    /// <summary>The same in the middle range, where "x" is the whole chord.</summary>
    public Section Chords(Instrument instrument, string pattern, float level = 0.6f, int octave = 0) =>
        Line(instrument, pattern, level, (word, time) => Degree(word, time, LowestChordKey + (12 * octave)));

    /// <summary>k kick, s snare, r rim, h hi-hat, o open hi-hat, y ride, c crash, m shaker, t tambourine, w and W wood blocks, b and B bongos, i triangle, p clap.</summary>
    public Section Drums(string pattern, float level = 0.55f) => Line(null, pattern, level, (word, _) =>
        [new[] { 36, 38, 37, 42, 46, 51, 49, 70, 54, 76, 77, 60, 61, 81, 39 }["ksrhoycmtwWbBip".IndexOf(word, StringComparison.Ordinal)]]);

    private static string[][] Parse(string line) => [.. line.Split('|').Select(bar => bar.Split([' ', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries))];

    private static int PitchClass(string name) => "c d ef g a b".IndexOf(char.ToLowerInvariant(name[0])) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    [GeneratedRegex("^([a-gA-G][#b]?)(.*)$")]
    private static partial Regex NoteName();

    private IEnumerable<int> Degree(string word, float time, int lowest)
    {
        int Fold(int pitch) => lowest + ((pitch - lowest + 120) % 12);

        string[] bar = harmony[((int)time + (word == ">" ? 1 : 0)) % Bars];
        var name = NoteName().Match(bar[word == ">" ? 0 : (int)((time % 1 * bar.Length) + 1e-3f)]);
        int[] tones = Qualities.GetValueOrDefault(name.Groups[2].Value) ?? throw new FormatException($"'{name}' is not a chord");
        int root = Fold(PitchClass(name.Groups[1].Value));
        return word switch
        {
            "x" => tones.Select(t => Fold(root + t)),
            "1" or "3" or "5" or "7" => [root + tones.ElementAtOrDefault((word[0] - '1') / 2) + (word == "7" && tones.Length < 4 ? 12 : 0)],
            "8" => [root + 12],
            "v" => [root + tones[2] - 12],
            ">" => [root - 1],
            _ => throw new FormatException($"'{word}' is not a note of a chord"),
        };
    }

    private Section Line(Instrument? instrument, string line, float level, Func<string, float, IEnumerable<int>> keysOf)
    {
        string[][] bars = Parse(line);
        if (Bars % bars.Length != 0)
        {
            throw new FormatException($"{bars.Length} bars do not fit {Bars}: {line}");
        }

        int sounding = Notes.Count;
        for (int bar = 0; bar < Bars; bar++)
        {
            string[] words = bars[bar % bars.Length];
            for (int i = 0; i < words.Length; i++)
            {
                var (start, length) = (bar + ((float)i / words.Length), 1f / words.Length);
                sounding = words[i] == "-" ? sounding : Notes.Count;
                for (int held = sounding; held < Notes.Count; held++)
                {
                    Notes[held] = Notes[held] with { Length = Notes[held].Length + length };
                }

                var keys = words[i] is "-" or "." ? [] : words[i].Split('+').SelectMany(word => keysOf(word, start));
                Notes.AddRange(keys.Select(key => new Note(instrument, key, start, length, level * (i == 0 ? 1 : 0.9f))));
            }
        }

        return this;
    }
}
