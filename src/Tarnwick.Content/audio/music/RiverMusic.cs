using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme at the boss's river: a lazy barcarolle in three, rocking like the boat, with a marimba for the water.</summary>
public static class RiverMusic
{
    /// <summary>The theme stretched over a rowing stroke: each bar of it becomes a bar of six, pulled and let go.</summary>
    private const string Rowing = """
        e4 - g4 c5 - b4 | a4 - - e4 g4 - | f4 - a4 d5 - c#5 | b4 - - f4 g4 - |
        e4 - g4 c5 - e5 | f5 - c5 a4 - c5 | e5 - c5 d5 - b4 | c5 - - - - - 
        """;

    private const string Dreaming = """
        a4 - c5 f5 - e5 | d5 - b4 g4 - b4 | g4 - b4 e5 - d5 | c5 - a4 e4 - - |
        f4 - a4 d5 - f5 | e5 - c5 a4 - c5 | d5 - a4 f#4 - c5 | b4 - d5 g4 - - 
        """;

    /// <summary>Four sections of eight bars in six, some seventy-five seconds, ending on the chord it began with.</summary>
    public static Tune Across => new Tune(tempo: 150, beatsPerBar: 6).Add(
        Rocking(HeroTheme.Chords).Melody(Clarinet, Rowing, 0.6f).Chords(Marimba, ". . 5 . . 8", 0.3f, octave: 1),
        Rocking(HeroTheme.BridgeChords).Melody(Flute, Dreaming, 0.55f).Chords(Harp, "1 5 8 5 8 5", 0.3f),
        Rocking(HeroTheme.Chords).Melody(Marimba, Rowing, 0.7f, transpose: 12).Chords(Strings, "x - - - - -", 0.2f),
        Rocking(HeroTheme.Chords).Melody(Clarinet, Rowing, 0.55f).Melody(Flute, Rowing, 0.35f, transpose: 12));

    private static Section Rocking(string chords) =>
        new Section(chords).Bass(UprightBass, "1 . . 5 . .", 0.7f).Chords(Guitar, ". x x . x x", 0.28f).Drums("k . m s . m", 0.18f);
}
