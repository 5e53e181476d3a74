using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme as the pipes hear it.</summary>
public static class PipeMusic
{
    /// <summary>A marimba on tiptoe, with drips that fall between its notes; the second time round, a tuba takes the tune far down a pipe.</summary>
    public static Tune Drips => new Tune(tempo: 98, swing: 0.1f).Add(
        Dripping(HeroTheme.Chords).Melody(Marimba, HeroTheme.Melody),
        Dripping(HeroTheme.BridgeChords).Melody(Vibraphone, HeroTheme.Bridge, 0.75f).Chords(Marimba, "1 5 8 5 3 5 8 5", 0.35f),
        Dripping(HeroTheme.Chords).Melody(Tuba, HeroTheme.Melody, 0.7f, transpose: -24).Chords(Marimba, ". x . x . x x .", 0.4f),
        Dripping(HeroTheme.BridgeChords).Melody(Marimba, HeroTheme.Bridge).Chords(Ocarina, "5 - - - | 3 - - -", 0.25f));

    private static Section Dripping(string chords) => new Section(chords)
        .Bass(UprightBass, "1 . . 5 . . 8 . | 1 . . 5 . . > .", 0.8f).Chords(WarmPad, "x - x -", 0.16f)
        .Chords(Kalimba, ". . . 8 . . . . | . . . . . 5 . 3 | . 5 . . . . . . | . . . 8 . . 5 .", 0.45f, octave: 2).Drums(". . w . . . . W | . . w . . b . .", 0.16f);
}
