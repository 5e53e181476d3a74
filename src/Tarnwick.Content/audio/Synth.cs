namespace Tarnwick.Content;

/// <summary>The raw materials of the foley. Curves take the share of the sound's time; each sound peaks at the level given.</summary>
public static class Synth
{
    private const float Rate = AudioClip.SampleRate;

    /// <summary>A quick start and a dying away.</summary>
    public static float Pluck(float u) => Math.Min(1, u * 60) * MathF.Exp(-4 * u) * (1 - u);

    public static float Swell(float u) => Curves.Hump(u) * Curves.Hump(u);

    public static float Steady(float u) => Curves.Plateau(u, 0.08f);

    /// <summary>From one frequency to another, evenly to the ear.</summary>
    public static Func<float, float> Glide(float from, float to) => u => from * MathF.Pow(to / from, u);

    /// <param name="buzz">From 0 for a pure tone to 1 for a rasping one.</param>
    public static Sfx Tone(float seconds, float level, Func<float, float> hertz, Func<float, float> envelope, float buzz = 0)
    {
        return Make(seconds, level, () =>
        {
            double phase = 0;
            return (_, u) =>
            {
                phase = (phase + (hertz(u) / Rate)) % 1;
                float sum = 0;
                for (int n = 1; n <= (buzz > 0 ? 12 : 1); n++)
                {
                    sum += MathF.Pow(buzz, (n - 1) / 3f) * MathF.Sin(MathF.Tau * n * (float)phase) / n;
                }

                return sum * envelope(u);
            };
        });
    }

    /// <summary>Noise around a frequency; the higher the resonance, the more of a whistle.</summary>
    public static Sfx Noise(float seconds, float level, Func<float, float> hertz, Func<float, float> envelope, float resonance = 1) =>
        Filtered(seconds, level, hertz, resonance, (i, u) => Hiss(i) * envelope(u));

    /// <summary>Small random ticks, so many a second: paper, gravel, fire, rain.</summary>
    public static Sfx Crackle(float seconds, float level, float perSecond, float hertz, Func<float, float> envelope, float resonance = 2) =>
        Filtered(seconds, level, _ => hertz, resonance, (i, u) => Curves.Scatter(i / 24, 7) < perSecond * 24 / Rate ? Hiss(i) * Curves.Scatter(i / 24, 3) * envelope(u) : 0);

    /// <summary>Ticks at a changing rate that ring at a frequency: creaks, ratchets, zips and motors.</summary>
    public static Sfx Stutter(float seconds, float level, Func<float, float> perSecond, Func<float, float> hertz, Func<float, float> envelope, float resonance = 7) =>
        Make(seconds, level, () =>
        {
            var (filter, overtone, phase) = (default(Filter), default(Filter), 1f);
            return (i, u) =>
            {
                phase += perSecond(u) / Rate;
                float tick = phase >= 1 ? 1 + (0.3f * Hiss(i)) : 0;
                phase %= 1;
                return (filter.Step(tick, hertz(u), resonance).Band + (0.25f * overtone.Step(tick, 2.3f * hertz(u), resonance).Band)) * envelope(u);
            };
        });

    /// <summary>A struck thing that rings at these frequencies, the later ones softer and shorter.</summary>
    public static Sfx Strike(float seconds, float level, params float[] hertz) => Make(seconds, level, () => (i, u) =>
    {
        float sum = 0;
        for (int n = 0; n < hertz.Length; n++)
        {
            sum += MathF.Sin((float)(Math.Tau * (hertz[n] * (double)i / Rate % 1))) * MathF.Exp(-u * (5 + (3 * n))) / (1 + (0.6f * n));
        }

        return (sum + (0.5f * Hiss(i) * MathF.Exp(-i / 50f))) * (1 - u);
    });

    internal static float Hiss(int sample) => (2 * Curves.Scatter(sample, 11)) - 1;

    /// <param name="begin">Returns a fresh generator, which gets the sample's number and the share of the time.</param>
    internal static Sfx Make(float seconds, float level, Func<Func<int, float, float>> begin)
    {
        return Sfx.Remembered(seconds, samples =>
        {
            var next = begin();
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] = next(i, (float)i / samples.Length);
            }

            AtLevel(samples, level);
        });
    }

    /// <summary>Scales the samples so that their loudest peaks at the level.</summary>
    internal static void AtLevel(Span<float> samples, float level)
    {
        float gain = level / Math.Max(1e-9f, Sfx.Peak(samples));
        foreach (ref float sample in samples)
        {
            sample *= gain;
        }
    }

    private static Sfx Filtered(float seconds, float level, Func<float, float> hertz, float resonance, Func<int, float, float> source) => Make(seconds, level, () =>
    {
        var (filter, soften) = (default(Filter), default(Filter));
        return (i, u) => soften.Step(filter.Step(source(i, u), hertz(u), resonance).Band, 3 * hertz(u), 0.7f).Low;
    });
}
