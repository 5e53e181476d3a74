/*
 * Synthesises wordless vocal sounds by shaping a sawtooth and noise with resonant filters. The
 * named sounds give Syllable a string of sounds and a pitch curve, and some join or repeat the
 * results. Syllable blends between the mouth shapes it gets from Mouth and hands Synth.Make a
 * generator, which Make runs sample by sample and then scales to the level.
 */
namespace Tarnwick.Content;

/// <summary>A wordless voice: a buzz at the character's pitch, through the resonances of a mouth.</summary>
/// <param name="Pitch">Hertz.</param>
/// <param name="Smallness">Scales the resonances: over 1 for a small head, under 1 for a large one.</param>
/// <param name="Rasp">From 0 to 1.</param>
public sealed record Voice(float Pitch, float Smallness = 1, float Rasp = 0)
{
    /// <summary>
    /// Chatter picks from these with a factor of 5, so the length must match, and Mouth must know
    /// each letter.
    /// </summary>
    private const string Vowels = "aeiou";

    /// <summary>
    /// With a Pitch of 100 this starts at 100 Hz, reaches 105 halfway and ends at 90, before the
    /// quaver.
    /// </summary>
    public Sfx Hm => Syllable("m", 0.32f, 1, 1.05f, 0.9f);
    public Sfx Huh => Syllable("mam", 0.3f, 0.95f, 1, 1.5f);
    public Sfx Ooh => Syllable("uou", 0.55f, 1.05f, 1.55f, 1.2f);
    public Sfx Aha => Syllable("a", 0.11f, 1.1f, 1.1f, 1.05f).Then(Syllable("ha", 0.3f, 1.5f, 1.7f, 1.3f), 0.02f);
    public Sfx Yes => Syllable("m", 0.13f, 1, 1, 1).Then(Syllable("hm", 0.2f, 1.25f, 1.35f, 1.45f), 0.02f);
    public Sfx No => Syllable("am", 0.15f, 1.25f, 1.25f, 1.2f).Then(Syllable("am", 0.22f, 1, 0.95f, 0.82f), 0.07f);
    public Sfx Yelp => Syllable("uae", 0.26f, 1.5f, 2.5f, 2, 0.55f);
    public Sfx Scream => Syllable("uaaa", 0.9f, 1.7f, 2.6f, 1.8f, 0.6f);
    public Sfx Gasp => Syllable("hh", 0.25f, 1, 1, 1, 0.25f);
    public Sfx Oof => Syllable("ouh", 0.22f, 1.2f, 0.9f, 0.7f, 0.5f);
    public Sfx Strain => (this with { Rasp = Math.Max(Rasp, 0.6f) }).Syllable("mim", 0.7f, 1, 1.2f, 1.35f);
    public Sfx Sigh => Syllable("haoh", 0.7f, 1.25f, 0.95f, 0.72f, 0.25f);
    public Sfx Hooray => Syllable("uu", 0.14f, 1.3f, 1.5f, 1.6f).Then(Syllable("huu", 0.42f, 2, 2.3f, 1.6f, 0.5f));
    public Sfx Laugh => Syllable("ha", 0.12f, 1.6f, 1.7f, 1.45f).Repeat(5, 0.15f, 0.95f, 0.9f);
    public Sfx Giggle => Syllable("hi", 0.08f, 1.7f, 1.9f, 1.7f, 0.3f).Repeat(4, 0.105f, 1.03f, 0.9f);
    public Sfx Sob => Syllable("hu", 0.2f, 1.6f, 1.5f, 1.2f).Repeat(3, 0.24f, 0.94f);
    public Sfx Grumble => (this with { Rasp = 0.8f }).Syllable("momum", 0.6f, 0.85f, 0.9f, 0.7f);
    public Sfx Shout => (this with { Rasp = Math.Max(Rasp, 0.5f) }).Syllable("heei", 0.55f, 1.4f, 1.9f, 1.3f, 0.7f);
    public Sfx Yawn => Syllable("haaoum", 1.1f, 1.2f, 1.55f, 0.75f, 0.3f);
    /// <summary>
    /// The fixed pitch applies only to the first part; the breath comes from the unaltered voice,
    /// where "hh" lets no pitch through.
    /// </summary>
    public Sfx Snore => (this with { Pitch = 34, Rasp = 0.7f }).Syllable("oa", 0.7f, 0.9f, 1.1f, 1.2f, 0.3f).Then(Syllable("hh", 0.6f, 1, 1, 1, 0.1f), 0.1f);

    /// <summary>Gibberish with the tune of speech.</summary>
    public Sfx Chatter(float seconds) => Sfx.Mix(Enumerable.Range(0, Math.Max(1, (int)(seconds / 0.15f))).Select(i =>
    {
        // The salt depends only on length and pitch: one second at 110 Hz gives 210.
        int salt = (int)(seconds * 100) + (int)Pitch;
        float tone = 0.9f + (0.45f * Curves.Scatter(i, salt));
        // Each syllable lasts 0.135 s and starts 0.15 s after the last, which leaves a short gap.
        return Syllable($"m{Vowels[(int)(5 * Curves.Scatter(i, salt + 1))]}{Vowels[(int)(5 * Curves.Scatter(i, salt + 2))]}", 0.135f, tone, tone * 1.08f, tone * 0.95f).After(i * 0.15f);
    }));

    /// <summary>Glides through sounds (a, e, i, o, u, m for a hum, h for breath) and through three multiples of the pitch.</summary>
    public Sfx Syllable(string sounds, float seconds, float start, float middle, float end, float level = 0.38f) => Synth.Make(seconds, level, () =>
    {
        // Created inside the delegate so that each rendering starts with fresh filters and phase.
        var (low, high, top, phase) = (default(Filter), default(Filter), default(Filter), 0f);
        return (i, u) =>
        {
            // As u stays below 1, place stays below the last index; a single sound blends with
            // itself.
            float place = u * (sounds.Length - 1);
            var mouth = Vector4.Lerp(Mouth(sounds[(int)place]), Mouth(sounds[Math.Min(sounds.Length - 1, (int)place + 1)]), place % 1);
            // A parabola through start at 0, middle at one half and end at 1. For 1.6, 1.7 and
            // 1.45, a quarter of the way in gives 0.6 + 1.275 - 0.181, about 1.69.
            float tune = (start * (1 - u) * (1 - (2 * u))) + (middle * 4 * u * (1 - u)) + (end * u * ((2 * u) - 1));
            float quaver = (0.012f * MathF.Sin(u * seconds * 38)) + (0.1f * Rasp * Synth.Hiss(i / 180));
            // Adding up the phase keeps the wave unbroken while the pitch moves.
            phase = (phase + (Pitch * tune * (1 + quaver) / AudioClip.SampleRate)) % 1;
            // Rises from -1 to 1 over nine tenths of the cycle, then falls back in the last tenth.
            float pulse = phase < 0.9f ? (phase / 0.45f) - 1 : 19 - (20 * phase);
            float source = (pulse * mouth.W) + (Synth.Hiss(i) * (0.04f + (0.15f * Rasp) + (0.7f * (1 - mouth.W))));
            float voiced = low.Step(source, mouth.X * Smallness, 4).Band
                + (mouth.Z * (high.Step(source, mouth.Y * Smallness, 7).Band + (0.4f * top.Step(source, 2700 * Smallness, 8).Band)));
            // The edge is 0.04 s as a share of the sound, capped at 0.3 for sounds under about
            // 0.13 s.
            return voiced * Curves.Plateau(u, Math.Min(0.3f, 0.04f / seconds)) * (1 - (0.35f * u));
        };
    });

    /// <summary>The first two resonances, the strength of the second, and how much is voice and not breath.</summary>
    private static Vector4 Mouth(char sound) => sound switch
    {
        'a' => new(760, 1220, 1, 1),
        'e' => new(520, 1850, 1, 1),
        'i' => new(310, 2250, 0.9f, 1),
        'o' => new(500, 860, 0.8f, 1),
        'u' => new(340, 760, 0.5f, 1),
        'm' => new(250, 1100, 0.08f, 1),
        'h' => new(700, 1400, 1, 0),
        _ => throw new ArgumentException($"A voice cannot say '{sound}'", nameof(sound)),
    };
}
