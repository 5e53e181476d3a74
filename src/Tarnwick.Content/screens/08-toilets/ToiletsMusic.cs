using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>The hero's theme in the washroom: a bassoon on tiptoe over pizzicato, with drips on the celesta that ring off the tiles.</summary>
internal static class ToiletsMusic
{
    public static Tune Tiles => new Tune(tempo: 100, swing: 0.12f).Add(
        Plinking(HeroTheme.Chords).Melody(Bassoon, HeroTheme.Melody, 0.8f),
        Plinking(HeroTheme.BridgeChords).Melody(Clarinet, HeroTheme.Bridge, 0.75f).Chords(Glockenspiel, ". . . 8 | . 5 . .", 0.3f, octave: 1),
        Plinking(HeroTheme.Chords).Melody(Glockenspiel, HeroTheme.Melody, 0.6f).Chords(Bassoon, "1 - 5 -", 0.3f),
        Plinking(HeroTheme.BridgeChords).Melody(Bassoon, HeroTheme.Bridge, 0.8f).Chords(Clarinet, "3 - - - | 5 - - -", 0.25f));

    private static Section Plinking(string chords) => new Section(chords).Bass(Pizzicato, "1 . 5 . 8 . 5 .", 0.7f).Chords(WarmPad, "x - - -", 0.14f)
        .Chords(Celesta, ". . 5 . | . 8 . 3", 0.3f, octave: 2).Drums(". . w . . w . .", 0.14f);
}
