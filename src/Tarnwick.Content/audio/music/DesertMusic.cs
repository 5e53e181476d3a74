using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme on the desert road, at a lope.</summary>
public static class DesertMusic
{
    /// <summary>The theme's opening turned to A minor, for the heat off the mesas.</summary>
    private const string MesaChords = "Am | G | F | E7 | Am | G | F E7 | Am";

    private const string Mesa = """
        e5 - - a5 g5 - f5 e5 | d5 - - g4 b4 - . . | c5 - - f5 e5 - d5 c5 | b4 - g#4 - e4 - . . |
        e5 - - a5 g5 - f5 e5 | d5 - b4 - g4 - d5 - | c5 a4 f4 a4 g#4 - b4 d5 | c5 - a4 - - - . .
        """;

    /// <summary>A harmonica and a whistler on a slow horse, with a muted trumpet at noon. The road is long, so it loops.</summary>
    public static Tune Road => new Tune(tempo: 100, swing: 0.1f).Add(
        Loping(HeroTheme.Chords).Melody(Harmonica, HeroTheme.Melody, 0.75f),
        Loping(MesaChords).Melody(Whistle, Mesa, 0.22f).Chords(Banjo, ". . 5 . . . 8 .", 0.25f, octave: 1),
        Loping(HeroTheme.BridgeChords).Melody(MutedTrumpet, HeroTheme.Bridge, 0.7f).Chords(Strings, "x - - -", 0.2f),
        Loping(HeroTheme.Chords).Melody(Guitar, HeroTheme.Melody, 0.9f).Chords(Harmonica, "3 - - - | 5 - - -", 0.3f));

    /// <summary>Boom and chick on the guitar, the bass on one and five, and wood blocks for hooves.</summary>
    private static Section Loping(string chords) =>
        new Section(chords).Bass(UprightBass, "1 . 5 . 1 . 5 >", 0.75f).Chords(Guitar, ". x . x . x . x", 0.34f).Drums("w m W m w m W+t m", 0.2f);
}
