using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>What plays where the managers take their coffee.</summary>
public static class LoungeMusic
{
    private const string Chords = "F | Dm7 | Gm7 | C7 | Am7 | D7 | Gm7 C7 | F";

    private const string Melody = """
        a4 - - c5 e5 - d5 c5 | d5 - - a4 - - . . | bb4 - - d5 f5 - e5 d5 | e5 - - bb4 - - . . |
        c5 - - e5 g5 - e5 c5 | f#5 - - d5 c5 - a4 - | bb4 - d5 - e5 - g4 - | f4 - - - . . . .
        """;

    /// <summary>A slow cha-cha of its own, with the hero's daydream in the middle.</summary>
    public static Tune CoffeeBreak => new Tune(tempo: 108).Add(
        Sipping(Chords).Melody(Vibraphone, Melody),
        Sipping("Bb | C | Am | Dm | Gm | Dm | G7 | C7").Melody(Clarinet, HeroTheme.Bridge, 0.8f, transpose: -7),
        Sipping(Chords).Melody(Flute, Melody, 0.75f).Chords(Marimba, ". . . . 3 5 8 . | . . . . . 8 5 3", 0.4f));

    private static Section Sipping(string chords) =>
        new Section(chords).Bass(UprightBass, "1 - - 5 5 - 1 -").Chords(ElectricPiano, ". . x . . . x x", 0.33f).Drums("m+w m m+r m m+w m b B", 0.22f);
}
