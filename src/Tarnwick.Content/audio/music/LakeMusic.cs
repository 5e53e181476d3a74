using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme at the lake, above the water and below it.</summary>
public static class LakeMusic
{
    private const string DeepChords = "Cm | Ab | Fm | G7 | Cm C7 | Fm | Cm G7 | Cm";

    /// <summary>The theme in the minor and in three time, with all the hurry washed out of it.</summary>
    private const string DeepMelody = "eb4 g4 c5 | ab4 - eb4 | f4 ab4 d5 | b4 - g4 | eb4 g4 c5 - d5 e5 | f5 c5 ab4 | eb5 - c5 d5 - b4 | c5 - -";

    private const string GlowChords = "Ab | Bb | Gm | Cm | Fm | Cm | D7 | G7";
    private const string GlowMelody = "c5 - eb5 | d5 - bb4 | g4 bb4 d5 | c5 - g4 | ab4 c5 f5 | eb5 - c5 | d5 a4 f#4 | g4 b4 d5";

    /// <summary>A lazy calypso: steel drums, and a harmonica for the anglers.</summary>
    public static Tune Shore => new Tune(tempo: 104, swing: 0.04f).Add(
        Lapping(HeroTheme.Chords).Melody(SteelDrums, HeroTheme.Melody, 0.85f),
        Lapping(HeroTheme.BridgeChords).Melody(Harmonica, HeroTheme.Bridge, 0.7f).Chords(Marimba, "1 . 5 8 . 5 3 .", 0.3f),
        Lapping(HeroTheme.Chords).Melody(Marimba, HeroTheme.Melody, 0.85f).Chords(SteelDrums, ". . . 5 . . 8 . | . . . 3 . . 5 .", 0.4f, octave: 1));

    /// <summary>A slow waltz, with a harp for the rising bubbles.</summary>
    public static Tune Deep => new Tune(tempo: 84, beatsPerBar: 3).Add(
        Drifting(DeepChords).Melody(Vibraphone, DeepMelody, 0.9f),
        Drifting(GlowChords).Melody(Ocarina, GlowMelody, 0.55f),
        Drifting(DeepChords).Melody(Bassoon, DeepMelody, 0.7f, transpose: -12).Chords(Celesta, ". . 5 | . 8 .", 0.35f, octave: 1));

    private static Section Lapping(string chords) =>
        new Section(chords).Bass(UprightBass, "1 - - 3 5 - 8 . | 1 - - 5 8 - 5 .").Chords(Guitar, ". x . x . . x .", 0.35f).Drums("m m+b m m+B m m m+b m", 0.2f);

    private static Section Drifting(string chords) => new Section(chords).Bass(UprightBass, "1 - -", 0.7f).Chords(WarmPad, "x - -", 0.3f).Chords(Harp, "1 5 8 3 5 8", 0.35f);
}
