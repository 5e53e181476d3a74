/*
 * Builds a tune of three eight-bar sections, in which the tiptoe strain comes back on marimba and
 * bassoon after the party strain; Swaying lays the same bass, guitar and drums under each.
 */
using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>A habanera on tiptoe, which now and then remembers the party.</summary>
internal static class StaffRoomMusic
{
    private const string TiptoeChords = "Dm | Dm | Gm | Dm | Gm | Dm | E7 A7 | Dm";
    private const string PartyChords = "F | C7 | C7 | F | Bb | F | Gm | A7";

    /// <summary>
    /// Eight bars of eight steps, matching TiptoeChords bar for bar. Bar seven is split between two
    /// chords: g#4, b4 and d5 belong to E7, c#5 and e5 to A7.
    /// </summary>
    private const string Tiptoe = """
        f4 . a4 . d5 - c#5 d5 | a4 . . f4 a4 . . . | g4 . bb4 . d5 - eb5 d5 | a4 - . f4 d4 . . . |
        bb4 . d5 . g5 - f5 e5 | f5 . d5 . a4 - . a4 | g#4 . b4 d5 c#5 . e5 . | d5 - . a4 d4 . . .
        """;

    private const string Party = """
        a4+c5 - - a4+c5 c5+f5 - a4+c5 - | g4+bb4 - - g4+bb4 c5+e5 - . . | e4+g4 g4+bb4 bb4+d5 - c5+e5 - bb4+d5 - | a4+c5 - - - f4+a4 - . . |
        bb4+d5 - - bb4+d5 d5+f5 - bb4+d5 - | a4+c5 - - a4+c5 f4+a4 - . . | g4+bb4 - bb4+d5 - d5+g5 - d5+f5 - | c#5+e5 - - . a4 . g4 .
        """;

    public static Tune Habanera => new Tune(tempo: 112).Add(
        Swaying(TiptoeChords).Melody(Clarinet, Tiptoe, 0.85f),
        Swaying(PartyChords).Melody(MutedTrumpet, Party, 0.6f).Drums("b . . B b . B .", 0.3f),
        Swaying(TiptoeChords).Melody(Marimba, Tiptoe).Chords(Bassoon, "5 - 3 -", 0.4f, octave: -1));

    private static Section Swaying(string chords) =>
        new Section(chords).Bass(UprightBass, "1 - . 5 8 . 5 .").Chords(Guitar, ". . x . . x x .", 0.35f).Drums("m . m m m+w . m .", 0.2f);
}
