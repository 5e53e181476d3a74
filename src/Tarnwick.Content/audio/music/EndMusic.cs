using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>
/// The end of the game: the hero's theme once more, through every place he passed, from a music box at his desk to the
/// whole band under the night sky, and a last chord that dies away with the movie. It is heard once and not looped.
/// </summary>
public static class EndMusic
{
    /// <summary>The first phrase of the theme, alone, as a music box on the desk would play it.</summary>
    private const string Opening = "e4 . g4 . c5 - b4 c5 | a4 - - - . . . . | f4 . a4 . d5 - c#5 d5 | b4 - - - g4 - - -";

    /// <summary>The last phrase, slower, and home.</summary>
    private const string Farewell = "e5 - - - c5 - - - | g4 - - - d5 - b4 - | c5 - - - - - - - | - - - - . . . .";

    /// <summary>Two bars at 120 a minute make four seconds: the last chord of the 64 bars dies away as the movie ends.</summary>
    public static Tune Homecoming => new Tune(tempo: 120, swing: 0.05f).Add(
        new Section("C | Am | Dm | G7").Melody(MusicBox, Opening, 0.45f, transpose: 12).Chords(WarmPad, "x - - -", 0.22f),
        Office(HeroTheme.Chords).Melody(Clarinet, HeroTheme.Melody, 0.6f),
        Pipes(HeroTheme.Chords).Melody(Marimba, HeroTheme.Melody, 0.75f).Chords(Kalimba, ". . 8 . . 5 . .", 0.3f, octave: 1),
        Forest(HeroTheme.BridgeChords).Melody(Flute, HeroTheme.Bridge, 0.55f),
        Desert("A | F#7 | Bm7 | E7 | A A7 | D Dm | A E7 | A").Melody(Harmonica, HeroTheme.Melody, 0.55f, transpose: -3),
        Sky(HeroTheme.Chords).Melody(Harp, HeroTheme.Melody, 0.7f, transpose: 12).Chords(Flute, "5 - - - 3 - - -", 0.2f, octave: 1),
        Build("F | G | Em | Am").Melody(Strings, "a4 - - c5 f5 - e5 - | d5 - - b4 g4 - a4 b4 | g4 - - b4 e5 - d5 - | c5 - - a4 e4 - g4 b4", 0.6f),
        Band(HeroTheme.Chords).Melody(Trumpet, HeroTheme.Melody, 0.65f).Melody(Strings, HeroTheme.Melody, 0.4f, transpose: -12).Chords(Brass, "x - . x", 0.25f),
        new Section("C | G7 | C | C").Melody(MusicBox, Farewell, 0.55f).Chords(Strings, "x - - - - - - -", 0.3f).Bass(UprightBass, "1 - - - - - - -", 0.5f),
        new Section("C | C | C | C").Chords(WarmPad, "x - - - | x - - - | - - - - | . . . .", 0.3f).Chords(Harp, "1 3 5 8 . . . . | . . . . | . . . . | . . . .", 0.3f));

    /// <summary>The office: a strolling bass, a brush on the snare and a guitar on the off-beats.</summary>
    private static Section Office(string chords) => new Section(chords)
        .Bass(UprightBass, "1 . 3 . 5 . 3 .", 0.5f).Chords(JazzGuitar, ". x . x", 0.2f).Drums("m . m . m . m .", 0.1f);

    /// <summary>The pipes: drips on wood blocks and a bass that plops.</summary>
    private static Section Pipes(string chords) => new Section(chords)
        .Bass(ElectricBass, "1 . . 5 . . 1 .", 0.55f).Drums("w . . W . w . .", 0.18f);

    /// <summary>The forest and the lake: a guitar picked in eights and strings for the water.</summary>
    private static Section Forest(string chords) => new Section(chords)
        .Bass(UprightBass, "1 - 5 -", 0.45f).Chords(Guitar, "1 5 8 5 3 5 8 5", 0.26f).Chords(Strings, "x - - -", 0.16f);

    /// <summary>The desert: a banjo's strum and a lazy shaker.</summary>
    private static Section Desert(string chords) => new Section(chords)
        .Bass(UprightBass, "1 . 5 . 1 . 5 .", 0.55f).Chords(Banjo, "x . x x . x x .", 0.3f).Drums("m . m m . m m .", 0.14f);

    /// <summary>The sky and the tower: a harp rippling and a bass that hardly touches the ground.</summary>
    private static Section Sky(string chords) => new Section(chords)
        .Bass(UprightBass, "1 - - - 5 - - -", 0.5f).Chords(Strings, "x - - -", 0.25f);

    /// <summary>Everything gathers: the timpani roll in and the brass takes the chords.</summary>
    private static Section Build(string chords) => new Section(chords)
        .Bass(UprightBass, "1 . 1 . 5 . 5 >", 0.65f).Chords(Brass, "x - . x", 0.3f).Drums("k . . . k . s .", 0.22f).Bass(Timpani, "1 . . . 1 1 1 1", 0.35f);

    /// <summary>The whole band under the night sky.</summary>
    private static Section Band(string chords) => new Section(chords)
        .Bass(UprightBass, "1 . 3 . 5 . 8 >", 0.65f).Chords(Strings, "x - - -", 0.3f).Chords(Harp, "1 3 5 8 5 3 5 8", 0.3f)
        .Drums("k h s h k h s+c h", 0.2f);
}
