using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme as the office hears it.</summary>
public static class OfficeMusic
{
    /// <summary>A plodding bassoon and a clock that ticks.</summary>
    public static Tune NineToFive => new Tune(tempo: 96, swing: 0.06f).Add(
        Ticking(HeroTheme.Chords).Melody(Bassoon, HeroTheme.Melody, transpose: -12),
        Ticking(HeroTheme.BridgeChords).Melody(Clarinet, HeroTheme.Bridge, 0.8f).Chords(Vibraphone, "x - - -", 0.3f),
        Ticking(HeroTheme.Chords).Melody(Clarinet, HeroTheme.Melody, 0.8f).Chords(Bassoon, "3 - 5 -", 0.45f, octave: -1));

    /// <summary>A strolling bass and a clarinet, for one who has left his desk.</summary>
    public static Tune Stroll => new Tune(tempo: 116, swing: 0.15f).Add(
        Strolling(HeroTheme.Chords).Melody(Clarinet, HeroTheme.Melody),
        Strolling(HeroTheme.BridgeChords).Melody(Vibraphone, HeroTheme.Bridge),
        Strolling(HeroTheme.Chords).Melody(MutedTrumpet, HeroTheme.Melody, 0.75f).Chords(Clarinet, "3 - - 5 | 8 - 5 -", 0.4f));

    private static Section Ticking(string chords) => new Section(chords).Bass(Pizzicato, "8 . 5 .").Chords(Pizzicato, ". x . x", 0.3f).Drums("w W w W", 0.2f);

    private static Section Strolling(string chords) =>
        new Section(chords).Bass(UprightBass, "1 3 5 3 | 1 5 8 >").Chords(JazzGuitar, ". . x . . . x .", 0.35f).Drums("y . y+h y y . y+h y", 0.22f);
}
