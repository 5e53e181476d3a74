using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme high up: in the cabin that rises, in the offices at the top of the tower, and in the open sky.</summary>
public static class TowerMusic
{
    /// <summary>The bridge as a busy memo: the tune in short notes, like keys typed.</summary>
    private const string MemoChords = "Am | D7 | G | Em | Am | D7 | G | G7";

    private const string Memo = """
        e5 . e5 . c5 . a4 . | f#5 . d5 . a4 - . . | g5 . d5 . b4 . g4 . | e5 - b4 - g4 - . . |
        c5 . e5 . a5 . g5 e5 | f#5 - d5 - c5 - a4 - | b4 d5 g5 - d5 - b4 - | g4 - a4 - b4 - d5 -
        """;

    /// <summary>The theme in three time, as light as the air up there.</summary>
    private const string AirChords = "F | D7 | Gm | C7 | F F7 | Bb Bbm | F C7 | F";

    private const string Air = "a4 c5 f5 | d5 - a4 | bb4 d5 g5 | e5 - c5 | a4 c5 f5 - g5 a5 | bb5 f5 d5 | a5 - f5 g5 - e5 | f5 - -";

    private const string DriftChords = "Bb | C | Am | Dm | Gm | Dm | G7 | C7";

    private const string Drift = "d5 - f5 | e5 - c5 | c5 e5 a5 | f5 - d5 | d5 - g5 | f5 - d5 | b4 d5 g5 | e5 - c5";

    /// <summary>
    /// The cabin on its way up: a lounge of electric piano over a soft bossa, with the bass climbing every bar; the
    /// second time round the theme is a floor higher, and at the top of the loop it starts again from the ground floor.
    /// </summary>
    public static Tune Cabin => new Tune(tempo: 96, swing: 0.04f).Add(
        Rising(HeroTheme.Chords).Melody(ElectricPiano, HeroTheme.Melody, 0.75f),
        Rising("D | B7 | Em7 | A7 | D D7 | G Gm | D A7 | D").Melody(Vibraphone, HeroTheme.Melody, 0.8f, transpose: 2).Chords(Strings, "x - - -", 0.18f),
        Rising(HeroTheme.BridgeChords).Melody(Saxophone, HeroTheme.Bridge, 0.55f).Chords(ElectricPiano, ". x . . x . . .", 0.3f));

    /// <summary>
    /// The offices at the top of the tower, busy all day: the theme on xylophone over a tuba's oom-pah and plucked
    /// strings, a memo on pizzicato, the bridge on trumpet with an accordion, and the accordion to close.
    /// </summary>
    public static Tune Tower => new Tune(tempo: 126).Add(
        Busy(HeroTheme.Chords).Melody(Xylophone, HeroTheme.Melody, 0.75f),
        Busy(MemoChords).Melody(Pizzicato, Memo, 0.85f).Chords(Glockenspiel, ". . 8 . | . 5 . .", 0.25f, octave: 1),
        Busy(HeroTheme.BridgeChords).Melody(Trumpet, HeroTheme.Bridge, 0.5f).Chords(Accordion, "x . x .", 0.22f),
        Busy(HeroTheme.Chords).Melody(Accordion, HeroTheme.Melody, 0.6f).Chords(Xylophone, "1 5 8 5 3 5 8 5", 0.3f));

    /// <summary>The open sky: a lilting waltz on flute and harp, with a music box for the birds and strings for the wind.</summary>
    public static Tune Sky => new Tune(tempo: 96, beatsPerBar: 3).Add(
        Floating(AirChords).Melody(Flute, Air, 0.7f, transpose: 12),
        Floating(DriftChords).Melody(Oboe, Drift, 0.55f).Chords(MusicBox, ". 8 5 | . . 8", 0.3f, octave: 1),
        Floating(AirChords).Melody(MusicBox, Air, 0.6f, transpose: 12).Chords(Flute, "5 - - | 3 - -", 0.25f, octave: 1),
        Floating(DriftChords).Melody(Flute, Drift, 0.65f).Chords(Glockenspiel, ". . 8 | . 5 .", 0.2f, octave: 1));

    /// <summary>Bass stepping up through the chord, a brush on the shaker and a rim that clicks off each floor.</summary>
    private static Section Rising(string chords) => new Section(chords)
        .Bass(ElectricBass, "1 . 3 . 5 . 8 >", 0.7f).Chords(JazzGuitar, ". x . x x . x .", 0.3f).Drums("m m+r m m m+r m m+r m", 0.18f);

    /// <summary>Oom-pah on the tuba, plucked strings on the off-beats and a snare like a stamp coming down.</summary>
    private static Section Busy(string chords) => new Section(chords)
        .Bass(Tuba, "1 . 5 . 1 . 5 >", 0.6f).Chords(Pizzicato, ". x . x . x . x", 0.3f).Drums("k h s h k h s+r h", 0.2f);

    private static Section Floating(string chords) => new Section(chords)
        .Bass(UprightBass, "1 - 5", 0.6f).Chords(Harp, "1 3 5 8 5 3", 0.4f).Chords(Strings, "x - -", 0.2f);
}
