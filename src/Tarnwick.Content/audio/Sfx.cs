namespace Tarnwick.Content;

/// <summary>A recipe for a sound. Recipes combine freely, and no sample is made until someone will hear it.</summary>
public sealed class Sfx(float duration, Func<float[]> render)
{
    private const int Rate = AudioClip.SampleRate;
    private const float LoudestPeak = 0.88f;
    private const int EdgeSamples = 130;

    /// <summary>Seconds.</summary>
    public float Duration => duration;

    /// <summary>
    /// A sound whose samples are made once and shared by every recipe that uses it while anything holds them. Once all
    /// that was made of them has been let go, as when a room's sounds are freed, the collector may take them too; they
    /// are made again, alike, when next needed.
    /// </summary>
    internal static Sfx Remembered(float duration, Func<float[]> render)
    {
        var kept = new WeakReference<float[]?>(null);
        return new(duration, () =>
        {
            if (kept.TryGetTarget(out float[]? samples))
            {
                return samples;
            }

            samples = render();
            kept.SetTarget(samples);
            return samples;
        });
    }

    private bool Loops { get; init; }

    /// <summary>Both at once.</summary>
    public static Sfx operator +(Sfx a, Sfx b) => Mix([a, b]);

    public static Sfx Mix(IEnumerable<Sfx> sounds)
    {
        var all = sounds.ToList();
        float length = all.Select(s => s.Duration).DefaultIfEmpty(0).Max();
        return Sampled(length, sum => all.ForEach(sound => Add(sound.Render(), sum, 0)));
    }

    /// <summary>The samples, which the caller must not change.</summary>
    public float[] Render() => render();

    public Sfx Gain(float factor) => Shaped(_ => factor);

    /// <summary>Multiplies by a function of the share of its time.</summary>
    public Sfx Shaped(Func<float, float> envelope) => new(duration, () => Render() is var all ? [.. all.Select((v, i) => v * envelope((float)i / all.Length))] : []);

    public Sfx After(float seconds) => seconds <= 0 ? this : Sampled(seconds + duration, sum => Add(Render(), sum, (int)(seconds * Rate)));

    /// <summary>The other follows this one.</summary>
    public Sfx Then(Sfx next, float gap = 0) => this + next.After(duration + gap);

    /// <summary>Faster and higher, or slower and lower.</summary>
    public Sfx Pitched(float ratio) => Sampled(duration / ratio, result =>
    {
        float[] source = Render();
        for (int i = 0; i < result.Length && i * (double)ratio < source.Length - 1; i++)
        {
            double at = i * (double)ratio;
            result[i] = float.Lerp(source[(int)at], source[(int)at + 1], (float)(at % 1));
        }
    });

    /// <summary>Several times at an interval, never twice quite the same; each may be higher or softer than the last by a factor.</summary>
    public Sfx Repeat(int times, float interval, float rise = 1, float fade = 1) => Mix(Enumerable.Range(0, times).Select(i =>
        Pitched(MathF.Pow(rise, i) * (0.96f + (0.08f * Curves.Scatter(i)))).Gain(MathF.Pow(fade, i)).After(i * interval)));

    /// <summary>As heard through a wall or under water.</summary>
    public Sfx Muffled(float hertz = 700) => new(duration, () =>
    {
        var filter = default(Filter);
        return [.. Render().Select(v => filter.Step(v, hertz, 0.8f).Low)];
    });

    /// <summary>As heard in a pipe or a cave.</summary>
    public Sfx Echoed(float delay = 0.13f, float share = 0.35f) =>
        Mix(Enumerable.Range(1, 3).Select(i => Muffled(3000f / i).Gain(MathF.Pow(share, i)).After(delay * i)).Append(this));

    /// <summary>Exactly this long, with what rings on folded back to the start, so that it loops without a seam.</summary>
    public Sfx Looped(float seconds) => new(seconds, () =>
    {
        float[] loop = new float[(int)(seconds * Rate)];
        foreach (float[] pass in Render().Chunk(loop.Length))
        {
            Add(pass, loop, 0);
        }

        return loop;
    })
    { Loops = true };

    /// <summary>A named clip that neither clips nor clicks at its ends.</summary>
    public AudioClip ToClip(string name) => new SampledClip(name, duration, () =>
    {
        float[] samples = Render();
        float gain = Math.Min(1, LoudestPeak / samples.Select(Math.Abs).DefaultIfEmpty(0).Max());
        return [.. samples.Select((v, i) => v * gain * (Loops ? 1 : Math.Min(1, Math.Min(4f * i, samples.Length - 1f - i) / EdgeSamples)))];
    });

    internal static Sfx Sampled(float seconds, Action<float[]> fill) => new(seconds, () =>
    {
        float[] samples = new float[(int)(seconds * Rate)];
        fill(samples);
        return samples;
    });

    private static void Add(float[] source, float[] sum, int start)
    {
        for (int i = 0; i < source.Length && start + i < sum.Length; i++)
        {
            sum[start + i] += source[i];
        }
    }
}

/// <summary>A state-variable filter that stays stable while its frequency sweeps.</summary>
internal struct Filter
{
    private float first;
    private float second;

    public (float Low, float Band) Step(float input, float hertz, float resonance)
    {
        float g = MathF.Tan(MathF.PI * Math.Clamp(hertz, 20, 18000) / AudioClip.SampleRate);
        float band = (first + (g * (input - second))) / (1 + (g * (g + (1 / resonance))));
        float low = second + (g * band);
        (first, second) = ((2 * band) - first, (2 * low) - second);
        return (low, band / resonance);
    }
}
