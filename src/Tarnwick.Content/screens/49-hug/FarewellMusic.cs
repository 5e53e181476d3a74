using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>
/// The hero's theme at the end of the desert road, slowed to a farewell at dusk: the bird-man's guitar picked under a
/// harmonica, the bridge on strings and a flute that looks up at the sky, and the theme once more on the whistle, hushed.
/// </summary>
internal static class FarewellMusic
{
    /// <summary>The theme's first half, held longer on its last notes, as he lingers.</summary>
    private const string Lingering = """
        e4 - g4 - c5 - - b4 | a4 - - - e4 - g4 - | f4 - a4 - d5 - c#5 d5 | b4 - - - g4 - - - |
        e4 - g4 - c5 - d5 e5 | f5 - - c5 a4 - c5 - | e5 - c5 - d5 - b4 - | c5 - - - - - - -
        """;

    public static Tune RoadsEnd => new Tune(tempo: 84, swing: 0.06f).Add(
        Picked(HeroTheme.Chords).Melody(Harmonica, Lingering, 0.7f),
        Picked(HeroTheme.BridgeChords).Melody(Flute, HeroTheme.Bridge, 0.6f).Chords(Strings, "x - - - - - - -", 0.28f),
        Picked(HeroTheme.Chords).Melody(Whistle, Lingering, 0.2f, transpose: 12).Chords(Strings, "3 - - - 5 - - -", 0.2f, octave: 1));

    /// <summary>The guitar picks the chord upwards and back, over a bass that steps on one and five, with a soft shaker like sand in the wind.</summary>
    private static Section Picked(string chords) =>
        new Section(chords).Bass(UprightBass, "1 - - - 5 - - -", 0.6f).Chords(Guitar, "1 3 5 8 5 3 5 3", 0.3f).Drums(". . m . . . m .", 0.1f);
}
