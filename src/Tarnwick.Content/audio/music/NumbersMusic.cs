using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme at the numbers machine in the desert: a banjo two-step over a ticking kalimba, with a harmonica for the heat.</summary>
public static class NumbersMusic
{
    private const string MirageChords = "Am | E7 | Am | E7 | F | C | Dm E7 | Am";

    /// <summary>The theme's opening turned to the minor, as if heard through the shimmer.</summary>
    private const string Mirage = """
        e5 . c5 . a4 - b4 c5 | b4 - - g#4 e4 - . . | e5 . c5 . a4 - c5 e5 | d5 - - b4 g#4 - . . |
        a4 . c5 . f5 - e5 d5 | c5 - g4 - e4 - g4 c5 | d5 - f5 - e5 - d5 b4 | a4 - - - . . . .
        """;

    /// <summary>Three sections of eight bars, some fifty seconds, that end where they began.</summary>
    public static Tune Sandstorm => new Tune(tempo: 116, swing: 0.06f).Add(
        TwoStep(HeroTheme.Chords).Melody(Banjo, HeroTheme.Melody, 0.75f).Chords(Kalimba, ". . 5 . . . 8 .", 0.3f, octave: 1),
        TwoStep(MirageChords).Melody(Harmonica, Mirage, 0.6f).Chords(Kalimba, "1 5 8 5 1 5 8 5", 0.28f, octave: 1),
        TwoStep(HeroTheme.BridgeChords).Melody(Kalimba, HeroTheme.Bridge, 0.8f, transpose: 12).Chords(Harmonica, "x - - - | x - . .", 0.2f),
        TwoStep(HeroTheme.Chords).Melody(Harmonica, HeroTheme.Melody, 0.6f).Melody(Banjo, HeroTheme.Melody, 0.45f, transpose: -12));

    private static Section TwoStep(string chords) =>
        new Section(chords).Bass(UprightBass, "1 . 5 . 1 . v .", 0.75f).Chords(Guitar, ". x . x . x . x", 0.3f).Drums("k m s m k m+w s m", 0.22f);
}
