/*
 * Arranges the hero's theme and a glade tune of its own into two pieces, Ramble and Dusk. Both
 * build their sections from a backing helper, which lays bass and guitar over the chords, and then
 * add melodies and further parts to it.
 */
using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme out of doors, on flute and guitar.</summary>
public static class ForestMusic
{
    private const string GladeChords = "Am | Em | F | C | Dm | Am | F | G7";

    /// <summary>
    /// Eight bars to match GladeChords. A "|" after the last bar would count as an empty ninth, and
    /// Line would throw.
    /// </summary>
    private const string Glade = """
        e5 - - a5 g5 e5 c5 d5 | e5 - b4 - - - . . | c5 - - f5 e5 c5 a4 b4 | c5 - g4 - - - . . |
        f5 - d5 . f5 - d5 . | e5 - c5 . e5 - c5 . | a4 c5 f5 - e5 - c5 a4 | b4 - d5 - g4 - . .
        """;

    /// <summary>A morning's ramble, with a cuckoo in it.</summary>
    public static Tune Ramble => new Tune(tempo: 104, swing: 0.08f).Add(
        Picked(HeroTheme.Chords).Melody(Flute, HeroTheme.Melody, 0.8f, transpose: 12),
        Picked(GladeChords).Melody(Ocarina, Glade, 0.7f).Chords(Strings, "x - - -", 0.2f),
        Strummed(HeroTheme.BridgeChords).Melody(Flute, HeroTheme.Bridge, 0.8f, transpose: 12),
        Strummed(HeroTheme.Chords).Melody(Guitar, HeroTheme.Melody).Chords(Flute, "5 - - - | 3 - 8 -", 0.4f, octave: 1));

    /// <summary>Slower, for the evening at the forest's edge.</summary>
    public static Tune Dusk => new Tune(tempo: 78).Add(
        Picked(GladeChords).Melody(Flute, Glade, 0.75f),
        Picked(HeroTheme.BridgeChords).Melody(Flute, HeroTheme.Bridge, 0.75f).Chords(Strings, "x - - -", 0.25f));

    private static Section Picked(string chords) => new Section(chords).Bass(UprightBass, "1 - 5 -", 0.7f).Chords(Guitar, "1 5 8 5 3 5 8 5", 0.5f);

    /// <summary>
    /// The "&gt;" plays a semitone below the next bar's root; in the last bar it wraps round to
    /// this section's own first chord.
    /// </summary>
    private static Section Strummed(string chords) =>
        new Section(chords).Bass(UprightBass, "1 . 5 >", 0.75f).Chords(Guitar, "x . x x . x x .", 0.36f).Drums("m m m+w m m m m+W m", 0.18f);
}
