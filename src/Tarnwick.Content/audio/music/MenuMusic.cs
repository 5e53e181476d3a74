using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The music of the opening screen and the intro movie.</summary>
public static class MenuMusic
{
    /// <summary>The hero's theme in full: whistled on the way out, dreamed by a flute, and then taken up by the whole band.</summary>
    public static Tune MainTheme => new Tune(tempo: 108, swing: 0.1f).Add(
        Walking(HeroTheme.Chords).Melody(Whistle, HeroTheme.Melody, 0.7f, transpose: 12),
        new Section(HeroTheme.BridgeChords).Melody(Flute, HeroTheme.Bridge, 0.8f, transpose: 12).Bass(UprightBass, "1 - 5 -")
            .Chords(Harp, "1 3 5 8 5 3 5 3", 0.45f).Chords(Strings, "x", 0.25f).Drums("i . . . | . . . .", 0.2f),
        Walking(HeroTheme.Chords).Melody(Clarinet, HeroTheme.Melody).Melody(Glockenspiel, HeroTheme.Melody, 0.3f, transpose: 12)
            .Chords(Strings, "3 - 5 - | 8 - 5 -", 0.35f));

    /// <summary>A bar lasts two seconds: eight bars go round in a rut, and the ninth, which breaks out of it, comes with the red light.</summary>
    public static Tune EveryDay => new Tune(tempo: 120).Add(
        new Section("Am | Am | Dm | E7 | Am | Am | Dm | E7").Bass(Tuba, "8 . 5 .", 0.6f).Chords(Pizzicato, ". x . x", 0.35f).Drums("w W w W", 0.22f)
            .Melody(Bassoon, "a3 . c4 . e4 - d4 c4 | a3 . c4 . e4 - . . | a3 . d4 . f4 - e4 d4 | b3 - g#3 - e3 - . ."),
        new Section(HeroTheme.BridgeChords).Melody(Celesta, HeroTheme.Bridge, transpose: 12).Chords(Strings, "x", 0.4f)
            .Chords(Harp, "1 3 5 8 1 3 5 8", 0.45f).Bass(UprightBass, "1"),
        Walking(HeroTheme.Chords).Melody(Flute, HeroTheme.Melody, 0.8f, transpose: 12));

    private static Section Walking(string chords) =>
        new Section(chords).Bass(UprightBass, "1 . 5 . | 1 . 5 >").Chords(Guitar, ". . x x . . x .", 0.45f).Drums("k+m m r+m m k+m m r+m m", 0.22f);
}
