/*
 * Holds the two tunes of the long desk, written as text: chords and melodies by the bar, and
 * accompaniments as patterns. ChaCha and Disco turn a row of chords into a section with its
 * rhythm, and the tunes add melodies on top.
 */
using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The long desk's cha-cha for typewriters, and the hero's theme let loose at the party.</summary>
internal static class LongDeskMusic
{
    private const string Chords = "F | F | Gm7 | C7 | Gm7 | C7 | F D7 | Gm7 C7";

    /// <summary>
    /// Eight bars of eight steps, to match the eight bars of Chords. In a bar with two chords the
    /// steps are shared out: in the seventh, f#5 is the fifth step and falls on D7.
    /// </summary>
    private const string Melody = """
        c5 . a4 . f4 g4 a4 . | . c5 - d5 c5 - a4 . | bb4 . g4 . d4 f4 g4 . | . bb4 - c5 bb4 - g4 . |
        d5 . d5 . f5 - d5 bb4 | c5 . c5 . e5 - c5 g4 | a4 c5 f5 - f#5 - d5 c5 | bb4 - g4 - c5 c5 c5 .
        """;

    private const string GossipChords = "Bb | Bbm | F | D7 | Gm7 | C7 | F | C7";

    private const string Gossip = """
        d5 - - f5 - - d5 - | db5 - - f5 - - db5 - | c5 - - a4 - - f4 a4 | d5 - c5 - a4 - f#4 - |
        g4 - bb4 d5 - - f5 - | e5 - - d5 c5 - bb4 - | a4 - c5 - f5 - - - | . . g4 . c5 c5 c5 .
        """;

    /// <summary>
    /// Melody, Gossip, then Melody again on another instrument. A new tune is built on each access.
    /// </summary>
    public static Tune Overtime => new Tune(tempo: 112).Add(
        ChaCha(Chords).Melody(Marimba, Melody),
        ChaCha(GossipChords).Melody(Flute, Gossip, 0.75f),
        ChaCha(Chords).Melody(Clarinet, Melody, 0.8f).Chords(Marimba, "1 . 5 . 8 . 5 .", 0.35f));

    public static Tune Party => new Tune(tempo: 126).Add(
        Disco(HeroTheme.Chords).Melody(Brass, HeroTheme.Melody),
        Disco(HeroTheme.BridgeChords).Melody(Saxophone, HeroTheme.Bridge).Chords(Strings, "x - - -", 0.4f),
        Disco(HeroTheme.Chords).Melody(Trumpet, HeroTheme.Melody).Chords(SteelDrums, "8 5 3 5 8 5 3 5", 0.45f));

    private static Section ChaCha(string chords) =>
        new Section(chords).Bass(UprightBass, "1 - - 5 5 - 8 -").Chords(ElectricPiano, ". . x . . x . x", 0.35f).Drums("w . m m w . b B", 0.22f);

    private static Section Disco(string chords) =>
        new Section(chords).Bass(ElectricBass, "1 8 1 8 1 8 5 8").Chords(Organ, ". x . x . x x .", 0.35f).Drums("k o k+p o k o k+p o+t", 0.5f);
}
