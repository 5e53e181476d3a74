using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme as the game machine in the desert plays it: bright, quick and a little tinny.</summary>
public static class BirdGameMusic
{
    private const string RunChords = "C | F | G | C | Am | F | G7 | C";

    private const string Run = """
        c5 e5 g5 e5 c5 . g4 . | a4 c5 f5 - e5 c5 a4 . | b4 d5 g5 - f5 d5 b4 g4 | c5 - e5 g5 c6 - . . |
        a5 g5 e5 c5 a4 c5 e5 . | f5 e5 c5 a4 f4 a4 c5 . | d5 e5 f5 g5 b5 - g5 f5 | e5 - c5 - c5 . . .
        """;

    /// <summary>A loop of more than a minute: the theme, a running tune, the bridge, and the theme again.</summary>
    public static Tune Machine => new Tune(tempo: 132).Add(
        Chiptune(HeroTheme.Chords).Melody(Vibraphone, HeroTheme.Melody, 0.6f, transpose: 12),
        Chiptune(RunChords).Melody(Xylophone, Run, 0.7f),
        Chiptune(HeroTheme.BridgeChords).Melody(Whistle, HeroTheme.Bridge, 0.45f, transpose: 12).Chords(Kalimba, "x . x . x . x .", 0.3f, octave: 1),
        Chiptune(HeroTheme.Chords).Melody(Xylophone, HeroTheme.Melody, 0.65f, transpose: 12).Chords(MusicBox, "5 - - - | 3 - 8 -", 0.3f, octave: 1));

    private static Section Chiptune(string chords) =>
        new Section(chords).Bass(ElectricBass, "1 . 1 5 . 5 1 .", 0.7f).Chords(Marimba, ". x . x . x . x", 0.35f).Drums("k h s h k k s h", 0.3f);
}
