using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme as it would be played in the back of a very long car: a lounge number, smooth and a little too pleased with itself.</summary>
public static class LimoMusic
{
    /// <summary>A turn through the relative minor for the saxophone, before the theme comes back.</summary>
    private const string VelvetChords = "Am7 | D7 | Gmaj7 | Cmaj7 | Fmaj7 | Bm7 E7 | Am7 D7 | G7";

    private const string Velvet = """
        e5 - c5 a4 - - g4 a4 | f#5 - d5 - c5 - a4 - | b4 - d5 g5 - - f#5 - | e5 - - - . . . . |
        a4 c5 e5 a5 - - g5 f5 | d5 - b4 - g#4 - b4 - | c5 - e5 - d5 - f#5 - | g5 - f5 - d5 - b4 -
        """;

    /// <summary>Vibraphone, a muted trumpet and a saxophone over a walking bass, electric piano and brushes.</summary>
    public static Tune Lounge => new Tune(tempo: 92, swing: 0.22f).Add(
        Cruising(HeroTheme.Chords).Melody(Vibraphone, HeroTheme.Melody, 0.8f),
        Cruising(VelvetChords).Melody(Saxophone, Velvet, 0.6f),
        Cruising(HeroTheme.BridgeChords).Melody(MutedTrumpet, HeroTheme.Bridge, 0.6f).Chords(Strings, "x - - -", 0.18f),
        Cruising(HeroTheme.Chords).Melody(Vibraphone, HeroTheme.Melody, 0.75f).Chords(Saxophone, "3 - - - | 5 - - -", 0.22f));

    private static Section Cruising(string chords) =>
        new Section(chords).Bass(UprightBass, "1 3 5 8 | 8 5 3 5", 0.7f).Chords(ElectricPiano, ". x . . x . x .", 0.3f).Drums("m m+b m m+B m m m+b m", 0.16f);
}
