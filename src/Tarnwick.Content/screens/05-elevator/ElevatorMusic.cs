/*
 * Arranges the hero's theme as a bossa in three sections, theme, bridge and theme again, over one
 * shared backing.
 */
using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme as elevator music.</summary>
internal static class ElevatorMusic
{
    public static Tune Bossa => new Tune(tempo: 122).Add(
        Swaying(HeroTheme.Chords).Melody(Vibraphone, HeroTheme.Melody),
        Swaying(HeroTheme.BridgeChords).Melody(Flute, HeroTheme.Bridge, 0.75f).Chords(Strings, "x - - -", 0.22f),
        Swaying(HeroTheme.Chords).Melody(ElectricPiano, HeroTheme.Melody).Chords(Flute, ". . 5 - | 3 - - -", 0.35f, octave: 1));

    /// <summary>
    /// The chords are the one thing that varies, so a change to bass, guitar or drums is heard in
    /// all three sections.
    /// </summary>
    private static Section Swaying(string chords) => new Section(chords).Bass(UprightBass, "1 - - 5 5 - - 1").Chords(Guitar, "x - . x - . x - | . . x - . x - .", 0.38f)
        .Drums("m+r m m m+r m m m+r m | m m m+r m m m+r m m", 0.2f);
}
