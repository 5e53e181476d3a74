using static Tarnwick.Content.Instrument;
using static Tarnwick.Content.Synth;

namespace Tarnwick.Content;

/// <summary>
/// The foods' voices and the bells. Each food burps its own note, G, F, E, D or C, on a throat of its own, and the bell of
/// the same index rings the same note two octaves up, so that the ear can match them; the eye matches them by the patterns.
/// </summary>
public static class BandSounds
{
    /// <summary>A burp comes this long after the tap that asks for it: the time the food takes to reach the mouth and go down.</summary>
    public const float VoiceLead = 0.45f;

    private static readonly string[] NoteNames = ["g", "f", "e", "d", "c"];

    /// <summary>The throat that each food burps with: bassoon for the chips, saxophone for the cola, clarinet for the apple, tuba for the melon, trombone for the pear.</summary>
    private static readonly Instrument[] Throats = [Bassoon, Saxophone, Clarinet, Tuba, Trombone];

    /// <summary>What is heard as the food goes down: the crunch of chips, the cola's gulp, the apple's bite, the slurp of melon and the soft pear.</summary>
    public static readonly IReadOnlyList<Sfx> Eating =
    [
        Foley.Munch + Crackle(0.3f, 0.2f, 40, 2600, Swell),
        Foley.Gulp + Foley.Glug.Gain(0.6f).After(0.1f),
        Foley.Crack.Gain(0.5f) + Foley.Munch.Gain(0.6f).After(0.08f),
        Noise(0.3f, 0.3f, Glide(900, 2600), Swell, 4) + Foley.Gulp.Gain(0.5f).After(0.2f),
        Foley.Munch.Gain(0.5f).Pitched(0.8f),
    ];

    /// <summary>How the hero looks as each food goes down.</summary>
    public static readonly IReadOnlyList<Mood> Relish = [Mood.Happy, Mood.Shocked, Mood.Pleased, Mood.Dreamy, Mood.Sly];

    /// <summary>What only each food's burp has: crumbs, fizz, a pop, a wet end, a sigh.</summary>
    private static readonly Sfx[] Flavours =
    [
        Crackle(0.5f, 0.12f, 60, 3000, Swell),
        Noise(0.7f, 0.1f, _ => 6500, Swell, 0.6f) + Foley.Bubble.Gain(0.3f).Repeat(4, 0.12f, 1.1f),
        Foley.Pop.Gain(0.4f),
        Foley.Plop.Gain(0.35f).After(0.55f),
        Foley.Puff.Gain(0.25f).After(0.5f),
    ];

    public static float Hertz(int food) => 440 * MathF.Pow(2, (new[] { 55, 53, 52, 50, 48 }[food] - 69) / 12f);

    /// <summary>The burp alone, on the food's note an octave below the middle: a buzzing throat, its rasp and an instrument that holds the pitch.</summary>
    public static Sfx Burp(int food)
    {
        float hertz = Hertz(food) / 2;
        var throat = Tone(0.72f, 0.4f, u => hertz * (1 + (0.025f * MathF.Sin(u * 44))) * (1 - (0.12f * Math.Max(0, u - 0.75f) / 0.25f)), u => Math.Min(1, u * 25) * MathF.Pow(1 - u, 0.6f), 0.85f);
        var rasp = Noise(0.6f, 0.1f, _ => hertz * 3, Swell, 2);
        return throat + rasp + Stings.Play(Throats[food], NoteNames[food] + "3", 0.7f, 0.35f) + Flavours[food];
    }

    /// <summary>A food's voice as the rules play it: after the tap, the time to swallow, then its burp.</summary>
    public static Sfx Voice(int food) => Burp(food).After(VoiceLead);

    /// <summary>A bell of the rack, two octaves above its food's burp.</summary>
    public static Sfx Bell(int note) =>
        Stings.Play(Glockenspiel, NoteNames[note] + "5", 1.4f, 0.45f) + Stings.Play(Vibraphone, NoteNames[note] + "4", 1.1f, 0.18f) + Foley.Tick.Gain(0.3f);
}
