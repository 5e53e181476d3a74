using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>
/// The band's song, played once, as long as the light over them: cumb's pipe horn answers the hero with the six burps'
/// tune, then takes up the hero's theme while ratach drums on his bucket and hubcap and the foods keep time, and the tune
/// of the burps comes back to close it, on the whole band.
/// </summary>
public static class BandSong
{
    public const float Tempo = 120;

    /// <summary>Bars of four beats: two of the burps' tune, four of the theme, three to close.</summary>
    public const int Bars = 9;

    public const float Beats = Bars * 4;

    /// <summary>Seconds: as long as the light over the band stays up.</summary>
    public const float Length = Beats * 60 / Tempo;

    /// <summary>G, E, E, F, D, D: the burps that won, on the horn.</summary>
    private const string Answer = "g4 - e4 - e4 - - . | f4 - d4 - d4 - - .";

    private const string Close = "g4 . e4 e4 f4 . d4 d4 | e4 - c4 g4 d4 - b3 g3 | c4 - - - - - - .";

    public static Tune Song => new Tune(Tempo, swing: 0.05f).Add(
        new Section("C | G7").Melody(Trombone, Answer, 0.8f).Bass(Tuba, "1 . . . 5 . . .", 0.5f).Drums("k . . . s . c .", 0.35f),
        Band(HeroTheme.Chords.Split('|')[..4]).Melody(Trombone, string.Join('|', HeroTheme.Melody.Split('|')[..4]), 0.75f).Chords(Xylophone, ". 8 . 5 . 8 . 5", 0.3f, octave: 1),
        Band(["C G7", "C G7", "C"]).Melody(Trumpet, Close, 0.6f, transpose: 12).Melody(Trombone, Close, 0.55f).Chords(Brass, "x - - . x - - .", 0.25f));

    /// <summary>The bucket and the hubcap, the tuba's oom-pah and the tambourine that the foods shake.</summary>
    private static Section Band(string[] bars) => new Section(string.Join('|', bars))
        .Bass(Tuba, "1 . 5 . 1 . 5 >", 0.6f).Chords(Banjo, ". x . x . x . x", 0.3f).Drums("k t s t k k s+c t", 0.35f);
}
