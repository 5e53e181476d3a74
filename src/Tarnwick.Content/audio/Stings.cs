/*
 * Plays short written phrases as sound recipes. Play sets the notes as a one-bar tune, which is
 * rendered only when a clip needs its samples, and the fields layer such phrases for the common
 * cues.
 */
using static Tarnwick.Content.Instrument;

namespace Tarnwick.Content;

/// <summary>Short phrases on real instruments.</summary>
public static class Stings
{
    public static readonly Sfx Found = Play(Celesta, "g5 c6 e6 g6", 0.32f);
    public static readonly Sfx Idea = Play(Glockenspiel, "e6 c7", 0.16f);
    public static readonly Sfx Right = Play(Marimba, "c5 e5 g5+c6 -", 0.4f);
    public static readonly Sfx Wrong = Play(Bassoon, "eb3 - d3 - - -", 0.55f);
    public static readonly Sfx Magic = Play(Harp, "c4 e4 g4 a4 c5 e5 g5 a5 c6 e6", 0.6f) + Play(Celesta, "g6", 0.3f, 0.25f).After(0.55f);
    /// <summary>
    /// Both parts have eight entries over the same 0.8 seconds, so the drum falls on the brass
    /// chords; change the two together.
    /// </summary>
    public static readonly Sfx Danger = Play(Brass, "c3+f#3+c4 - . c3+f#3+c4 - - - -", 0.8f) + Play(Timpani, "c2 . . f#2 - - - -", 0.8f);
    public static readonly Sfx Flop = Play(MutedTrumpet, "bb3 - a3 - ab3 - g3 - - - -", 1.5f);
    public static readonly Sfx Fanfare = Play(Trumpet, "g4 c5 e5 g5 - e5 g5 - - - - -", 1.2f) + Play(Pizzicato, "c3 . . e3+g3 . . c3+g3+e4 - - - - -", 1.2f);
    public static readonly Sfx Love = Play(Harp, "f4 a4 c5 e5 a5", 0.45f) + Play(Strings, "f4+a4+e5", 1.1f, 0.25f);

    /// <summary>The red light's own call, heard whenever it shows itself or slips away.</summary>
    public static readonly Sfx RedLight = Play(Celesta, "e6 g6 b6 a6 - e7", 0.55f, 0.35f);

    /// <summary>One bar of notes, written as in a <see cref="Section"/>, spread over this many seconds.</summary>
    public static Sfx Play(Instrument instrument, string notes, float seconds, float level = 0.4f)
    {
        // Seconds added after the bar for the last notes to die away.
        const float ringOut = 0.7f;
        var samples = Sfx.Remembered(seconds + ringOut, samples =>
        {
            // One beat to the bar makes the bar last exactly the given seconds: 0.4 gives a tempo
            // of 150.
            var tune = new Tune(tempo: 60 / seconds, beatsPerBar: 1).Add(new Section("C").Melody(instrument, notes));
            new TunePlayer(tune, loops: false).RenderMono(samples);
            Synth.AtLevel(samples, level);
        });
        // Full level for three quarters of the time, then a straight fall to silence. With the
        // added 0.7 seconds, the fall starts before the bar ends only in phrases longer than 2.1
        // seconds. It shapes a copy, leaving the remembered samples as they are.
        return samples.Shaped(u => Math.Min(1, 4 * (1 - u)));
    }
}
